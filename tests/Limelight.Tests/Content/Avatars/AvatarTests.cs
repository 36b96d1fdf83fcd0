/*
 * Checks how wearables fit the avatar and how hair, face, gowns and bags respond to other items,
 * sitting, rising and dancing. The constructor puts a new avatar into a headless world for each
 * test. Wear equips an item and steps a few frames, since the assertions look at what the avatar
 * has become after its updates. Where the mesh alone does not show where a part ends up, Posed
 * applies the bones to its vertices.
 */
using Limelight.Content;
using Limelight.Content.Avatars;
using Limelight.Content.Avatars.Faces;
using Limelight.Content.Modelling;
using Limelight.Content.Motion;
using Limelight.Game.Characters;
using Limelight.Game.Items;
using Limelight.Scripting;

namespace Limelight.Tests.Content.Avatars;

public sealed class AvatarTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameContent.Create());
    private readonly Character _model = new();

    public AvatarTests() => _host.World.Add(Avatar.Build("Model", _model));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_wearable_binds_to_the_body_where_it_was_modelled()
    {
        // Bind poses match the bones only in the pose the body was modelled in, so no animation
        // may move them first.
        _model.anim.Enabled = false;
        Assert.All(Wardrobe.Wearables, wearable =>
        {
            var item = Wear(wearable.Design);
            Assert.All(item.meshRenderers, part => Assert.True(part.Transform.Position.Length() < 1e-4f));
            Assert.All(item.skinnedMeshRenderers, part =>
            {
                // Intersect counts distinct shared bones, so a part bound to bones of its own,
                // outside the body's skeleton, falls short of its bind poses.
                Assert.Equal(part.BindPoses.Count, part.Bones.Intersect(_model.skinMesh.Bones).Count());
                // A bind pose has to undo its bone's position: a bone at (0, 1, 0) needs the
                // translation (0, -1, 0), and the sum is zero.
                Assert.All(
                    part.Bones.Zip(part.BindPoses),
                    bone => Assert.True((bone.First.Position + bone.Second.Translation).Length() < 1e-4f));
            });
        });
    }

    [Theory]
    [InlineData(Detail.Far)]
    [InlineData(Detail.Normal)]
    public void Every_wearable_has_something_to_dye_and_no_stray_vertex(Detail detail) =>
        Assert.All(Wardrobe.Wearables, wearable =>
    {
        var (mesh, name) = (wearable.Model.At(detail), wearable.Design.ItemName);
        var isSkinned = mesh.BonesPerVertex > 0;
        Assert.True(mesh.Vertices.Any(vertex => vertex.Slot == Slots.Dyed), $"{name} cannot be dyed");
        Assert.True(mesh.Vertices.All(vertex => vertex.Position.Length() < 2.5f), $"{name} has a point far from the body");
        // Reads as (Weights != 0) == isSkinned: in a skinned mesh each vertex needs a weight, in a
        // rigid one none may have any.
        Assert.True(mesh.Vertices.All(vertex => vertex.Weights != 0 == isSkinned), $"{name} is only partly skinned");
    });

    [Theory]
    [InlineData(Detail.Far)]
    [InlineData(Detail.Normal)]
    [InlineData(Detail.Close)]
    public void Trousers_meet_the_torso_vertex_for_vertex_at_the_waist(Detail detail)
    {
        // Draws a band down from the waist and keeps only the points above 1.07, which leaves the
        // edge where the two garments meet.
        List<Vector3> Waistline(Action<MeshBuilder> draw) =>
            [.. MeshBuilder.Model("Band", draw).At(detail).Vertices.Select(v => v.Position).Where(point => point.Y > 1.07f)];

        var torso = Waistline(mesh => mesh.Cover(Figure.Torso, Figure.Waist, 1, 0));
        var trousers = Waistline(mesh => Array.ForEach(mesh.Legs(), leg => leg.Cover(Figure.Leg, Figure.Waist, 1, 0)));

        // Assert.All passes on an empty list, so a cut-off that caught no points would otherwise
        // go unnoticed. The match runs one way: trousers may have further points.
        Assert.NotEmpty(torso);
        Assert.All(torso, point => Assert.Contains(trousers, other => Vector3.Distance(point, other) < 1e-4f));
    }

    [Fact]
    public void The_bare_face_and_the_cropped_hair_show_only_while_nothing_replaces_them()
    {
        _model.EquipEmotion("EmotionD07");
        // Two styles in a row show that taking off the first does not bring the cropped hair back
        // under the second.
        Wear(Wardrobe.Named("HairD01").Design);
        Wear(Wardrobe.Named("HairD02").Design);
        Assert.Equal((false, false), (Shows("Bare face"), Shows("Cropped hair")));

        _model.UneqipAll(previewModel: true);
        Settle();
        Assert.Equal((true, true), (Shows("Bare face"), Shows("Cropped hair")));
    }

    [Fact]
    public void Tall_hair_is_tucked_away_for_as_long_as_a_hat_is_on()
    {
        var beehive = Wear(Wardrobe.Named("HairD26").Design).skinnedMeshRenderers[0];
        float Height() => beehive.Model.At(Detail.Far).Bounds.Max.Y;
        var loose = Height();
        var design =
            new ItemDesign(ItemType.Hat, 99, "Cap", Color.White, mesh => mesh.Ball(1)) { PerfectFor = 0, CoversHair = true };
        // Spawned straight into the hat slot, not equipped, so the test decides when each hat
        // goes.
        SceneObject PutOnHat() => new Wearable(design).Template.Spawn(_model.itemParent.GetValueByKey(ItemType.Hat));

        // One hat goes and the next arrives with no frame between, so the removal of the first
        // must not let the hair loose.
        PutOnHat().Destroy();
        var replacement = PutOnHat();
        Settle();
        Assert.InRange(Height(), Skeleton.Height - 0.02f, Skeleton.Height + 0.01f);

        replacement.Destroy();
        Settle();
        Assert.Equal(loose, Height());
    }

    [Fact]
    public void A_tiara_rides_up_on_deep_curls_and_comes_down_with_the_next_style()
    {
        var tiara = Wear(Wardrobe.Named("BandD01").Design).Transform;

        Wear(Wardrobe.Named("HairD16").Design);
        Assert.True(tiara.LocalPosition.Y > 0.04f);

        // The tiara is not put on again, so the change of hair alone has to bring it down.
        Wear(Wardrobe.Named("HairD03").Design);
        Assert.Equal(Vector3.Zero, tiara.LocalPosition);
    }

    [Fact]
    public void She_blinks_briefly_in_her_own_make_up_and_always_shows_one_face()
    {
        var look = MakeUp.Looks[2];
        _model.EquipEmotion(look.ItemName);
        Settle();

        var shown = new List<Material>();
        // Samples twelve simulated seconds; at 60 frames a second that would be 720 faces.
        while (shown.Count * _host.FrameTime < 12)
        {
            _host.Step();
            // Assert.Single fails unless exactly one of the three parts is enabled, in each frame.
            shown.Add(Part(Assert.Single(["Bare face", "Make-up", "Closed eyes"], Shows)).Materials[0]);
        }

        // Distinct keeps the order of first sight: the open face comes first, then the closed eyes
        // of the same look.
        Assert.Equal([look.Material, look.Face.Blinking[0]], shown.Distinct());
        // At least one frame is a blink, and at most a tenth are: 72 of 720.
        Assert.InRange(shown.Count(face => face != look.Material), 1, shown.Count / 10);
    }

    [Fact]
    public void A_gown_lies_low_on_her_lap_while_she_sits_and_swings_again_when_she_rises()
    {
        _host.Draw = () => { };
        var gown = Wear(Wardrobe.Named("DressD02").Design);
        var (cloth, standing) = (gown.skinnedMeshRenderers[0], gown.skinnedMeshRenderers[0].Model);

        _model.SitAnim();
        Settle(frames: 60);
        var (thigh, front) = (_model.skinMesh.Bones[(int)Bone.RightThigh], _model.skinMesh.Bones[(int)Bone.RightSkirtFront1]);
        // The front skirt bone copies the thigh's turn, so the cloth follows the raised leg.
        Assert.Equal(thigh.LocalRotation, front.LocalRotation);
        // Measured in the mesh as modelled, before the bones bend it: between knee and crotch it
        // may not reach 0.16 forward.
        Assert.All(
            cloth.Model.At(Detail.Normal).Vertices.Where(vertex => vertex.Position.Y is > Figure.Knee and < Figure.Crotch),
            vertex => Assert.True(vertex.Position.Z < 0.16f));

        _model.IdleAnim();
        Settle(frames: 60);
        Assert.Equal((standing, true), (cloth.Model, gown.isUseCloth));
    }

    [Fact]
    public void A_bag_on_a_strap_is_put_down_on_the_seat_while_she_sits_and_hangs_again_when_she_rises()
    {
        _host.Draw = () => { };
        var bags = Wardrobe.Wearables.Where(wearable => wearable.Design.Type is ItemType.Shoulderbag or ItemType.Crossbody);
        Assert.All(bags, bag =>
        {
            var part = Wear(bag.Design).skinnedMeshRenderers[0];
            var standing = part.Model;

            _model.SitAnim();
            Settle(frames: 60);
            var points = Posed(part).ToList();
            // The lowest point has to rest on the seat, within 0.005 below and 0.01 above.
            Assert.InRange(points.Min(point => point.Y), Manners.SeatHeight - 0.005f, Manners.SeatHeight + 0.01f);

            // A chair's back begins a hand's breadth behind her, and the bag stands at her side, clear of her lap.
            Assert.All(points, point => Assert.True(point.Z > -0.15f, $"{bag.Design.Title} sinks into the chair"));
            // Only the lowest 0.1 above the seat is held to her side, as the strap may cross her
            // body higher up.
            Assert.All(
                points.Where(point => point.Y < Manners.SeatHeight + 0.1f),
                point => Assert.True(point.X < -0.13f, $"{bag.Design.Title} lies in her lap"));

            // Rising also prepares the next bag, whose standing model is read as soon as it is
            // worn.
            _model.IdleAnim();
            Settle(frames: 60);
            Assert.Same(standing, part.Model);
        });
    }

    [Fact]
    public void A_handbag_hangs_below_her_hand_all_through_a_dance()
    {
        _host.Draw = () => { };
        var bag = Wear(Wardrobe.Named("PurseD02").Design).meshRenderers[0];
        var bounds = bag.Model.At(Detail.Far).Bounds;

        _model.PlayDanceAnim(SongDances.States[4]);
        // Forty samples, 15 frames apart, cover 600 frames of the dance.
        for (var moment = 0; moment < 40; moment++)
        {
            Settle(frames: 15);
            // Points from the grip to the middle of the bag, turned as the bag is now. Straight
            // down gives Y = -1; the limit of -0.4 allows swinging up to about 24 degrees below
            // level.
            var fromHandle = bag.Transform.Rotation.Rotate((bounds.Min + bounds.Max) / 2 - Grips.Handbag.Translation);
            Assert.True(fromHandle.Normalised().Y < -0.4f);
        }
    }

    /// <summary>Where the bones put the points of a part, relative to where she stands.</summary>
    private IEnumerable<Vector3> Posed(SkinnedMeshRenderer part)
    {
        var toHer = Matrix4x4.Invert(_model.Transform.LocalToWorld, out var inverse) ? inverse : default;
        // Row vectors apply the left matrix first: from the model into the bone's space, out to
        // the world, then into hers.
        var bones = part.Bones.Zip(part.BindPoses, (bone, bind) => bind * bone.LocalToWorld * toHer).ToList();
        // Four bytes are packed into one number, lowest first: for i = 1, 0x0000FF00 gives 255.
        static int Byte(uint packed, int i) => (int)(packed >> (8 * i) & 0xff);
        // Weights are parts of 255, so bytes 204 and 51 blend two bones at 0.8 and 0.2.
        Vector3 Share(Vertex vertex, int i) =>
            Vector3.Transform(vertex.Position, bones[Byte(vertex.Bones, i)]) * Byte(vertex.Weights, i) / 255;
        return part.Model.At(Detail.Far).Vertices
            .Select(vertex => Enumerable.Range(0, 4).Aggregate(Vector3.Zero, (sum, i) => sum + Share(vertex, i)));
    }

    /// <summary>
    /// Single throws if the name is missing or borne by two nodes.
    /// </summary>
    private MeshRenderer Part(string name) => _model.Object.Tree().Single(node => node.Name == name).Require<MeshRenderer>();

    private bool Shows(string part) => Part(part).Enabled;

    private BaseItem Wear(ItemDesign design)
    {
        _model.EquipItem(design.Type, design.ItemName, 0);
        Settle();
        return _model.FirstItem(design.Type)!;
    }

    private void Settle(int frames = 4)
    {
        for (var frame = 0; frame < frames; frame++)
            _host.Step();
    }
}
