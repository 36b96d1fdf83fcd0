/*
 * Runs the avatar's animation controller on a bare skeleton and checks which clip or state its
 * parameters lead to, how dances keep time and whether feet slide. Each test has its own host,
 * animator and bones, built in the constructor. A test sets parameters, lets the host run for some
 * simulated time so that transitions can finish, and then reads the animator or a bone.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Motion;
using Limelight.Content.Sound;
using Limelight.Engine.Animation;
using Limelight.Scripting;

namespace Limelight.Tests.Content.Motion;

public sealed class AvatarMotionTests : IDisposable
{
    private readonly HeadlessHost _host = new() { Draw = () => { } };
    private readonly Animator _animator = new() { Controller = AvatarMotion.Controller };
    private readonly Dictionary<Bone, Transform> _bones;

    public AvatarMotionTests()
    {
        var avatar = new SceneObject("Avatar").With(_animator);
        _bones = Skeleton.Build(avatar.Transform, Skeleton.All);
        _host.World.Add(avatar);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Idle With Clutch", "fIdle", 3f)]
    [InlineData("Catwalk Small", "bMove", 1f, "fStep", 0f)]
    [InlineData("Sit", "bSit", 1f)]
    [InlineData("Hand On Hip", "bPose", 1f, "bMove", 1f, "fPose", 3f)]
    [InlineData("Hair Flip", "bPose", 1f, "fX", -1f)]
    [InlineData("Ta-Da", "bPose", 1f, "fX", -0.71f, "fY", 0.71f)]
    [InlineData("Runner-Up", "bWin", 1f, "fWin", 1f)]
    [InlineData("Idle", "lStream", 1f)]
    [InlineData("Theme 1_Dance 1", "lStream", 1f, "lTheme", 0f, "lPower", 0.05f)]
    [InlineData("Theme 4_Dance 4", "lStream", 1f, "lTheme", 3f, "lPower", 0.99f)]
    [InlineData("Phone Call", "lStream", 1f, "lTheme", 2f, "lPhoneCall", 1f)]
    public void The_parameters_choose_the_clip(string clip, params object[] settings)
    {
        // Settings come in pairs of name and value. Values are unboxed as float, so the inline
        // data needs 1f even for flags and whole numbers; a plain 1 would throw.
        foreach (var setting in settings.Chunk(2))
            _animator.SetFloat((string)setting[0], (float)setting[1]);

        _host.Run(1);

        Assert.Equal(clip, _animator.CurrentClip.Name);
    }

    [Fact]
    public void A_stream_keeps_its_beat_through_a_change_of_level_and_a_call()
    {
        _host.Run(1);
        _animator.SetInt("lTheme", 1);
        _animator.SetBool("lStream", true);
        _host.Run(2);
        _animator.SetFloat("lPower", 1);
        _host.Run(1);

        // Fades away by hand while the stream is still on. The idle state holds until the call
        // begins and ends, after which the dance comes back.
        _animator.CrossFade("Idle Tree", 0.1f);
        _host.Run(0.5f);
        Assert.Equal("Idle Tree", _animator.StateName);
        _animator.SetBool("lPhoneCall", true);
        _host.Run(0.5f);
        _animator.SetBool("lPhoneCall", false);
        _host.Run(1.3f);
        Assert.Equal("Theme 2_Dance 5", _animator.StateName);

        _animator.SetFloat("lPower", 0.5f);
        _host.Run(1.7f);
        Assert.Equal("Theme 2_Dance 3", _animator.StateName);
        // Seven seconds have passed since the stream began: 2 + 1 + 0.5 + 0.5 + 1.3 + 1.7. At 120
        // beats a minute that would be beat 14, and the clip's time counted in sixteenths must
        // agree to within 0.2 beats, whatever happened in between.
        Assert.Equal(7 * Soundtrack.Streams[1].Tempo / 60f, _animator.NormalisedTime * 16, 0.2f);

        _animator.SetInt("lTheme", -1);
        _host.Step();
        Assert.Equal("Idle Tree", _animator.StateName);
    }

    [Fact]
    public void Each_song_has_sixteen_bars_of_dance_that_a_pose_left_on_does_not_interrupt()
    {
        _animator.SetBool("bPose", true);
        // Songs and states are paired by position, so both lists must keep the same order.
        foreach (var (song, state) in Soundtrack.Songs.Zip(SongDances.States))
        {
            _animator.CrossFade(state, 0.2f);
            _host.Run(0.3f);
            // Sixteen bars of four beats make 64. At a tempo of 120, for example, the clip must
            // last 32 seconds.
            Assert.Equal(64, _animator.CurrentClip.Length * song.Tempo / 60, 0.01f);
        }
    }

    [Theory]
    [InlineData(1.2f, 1)]
    [InlineData(2.5f, 1)]
    [InlineData(4, 1)]
    [InlineData(0.8f, 0)]
    [InlineData(4, 0)]
    public void A_foot_on_the_floor_stays_where_it_is(float speed, float stride)
    {
        _animator.SetBool("bMove", true);
        _animator.SetFloat("fStep", stride);
        var toes = _bones[Bone.LeftToes];
        var slips = new List<float>();
        for (var frame = 0; frame < 240; frame++)
        {
            var before = toes.Position;
            // The test moves the avatar itself, so a planted foot stays put only if the clip
            // carries it back at the same speed.
            _animator.Transform.Position += Vector3.UnitZ * speed * _host.FrameTime;
            _host.Step();
            // Skips the first frames, while the walk blends in, and counts a frame only if the
            // toes are within 0.002 of their rest height at both its ends.
            if (frame > 60 && MathF.Max(before.Y, toes.Position.Y) < Bone.LeftToes.RestPosition().Y + 0.002f)
                slips.Add(Vector3.Distance(before, toes.Position) / _host.FrameTime);
        }

        // At speed 4 the average slip may be 0.2 a second. Average throws on an empty list, so a
        // foot that never touches the floor fails as well.
        Assert.InRange(slips.Average(), 0, speed * 0.05f);
    }
}
