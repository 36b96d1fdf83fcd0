/*
 * Connects the animator to the scene: it measures how fast the object moves over the ground, and
 * writes the blended pose to the bones. OnLateUpdate measures before it picks transitions, and
 * poses after the playbacks have advanced.
 */
namespace Limelight.Engine.Animation;

public sealed partial class Animator
{
    private const float TeleportSpeed = 15;
    private const float SpeedSmoothing = 14;

    private Transform[] _bones = [];
    private PoseMixer _mixer = null!;
    private Vector3 _rootRest;
    private Vector3 _travelled;
    private Vector2 _lastPlace;

    /// <summary>Whether the clips' travel over the ground moves this object, and not only the bones below it.</summary>
    public bool ApplyRootMotion { get; set; }

    protected override void OnWake()
    {
        var nodes = Object.Tree().ToList();
        // Keeps the controller's order, which is also that of the pose's rotations; bone 0 is the
        // root.
        _bones = [.. Controller.Bones.Select(name => nodes.Find(node => node.Name == name)?.Transform ?? throw Missing(name))];
        _mixer = new PoseMixer(_bones.Length);
        _rootRest = _bones[0].LocalPosition;

        InvalidOperationException Missing(string bone) => new($"{Name} has no bone {bone}.");
    }

    /// <summary>
    /// Starting from the present place keeps movement made while disabled from counting as speed.
    /// </summary>
    protected override void OnEnable() => (_lastPlace, _parameters.GroundSpeed) = (Transform.Position.Xz(), 0);

    private void MeasureGroundSpeed(float seconds)
    {
        var place = Transform.Position.Xz();
        var distance = Vector2.Distance(place, _lastPlace);
        _lastPlace = place;
        // At 60 frames a second, a step of 0.25 or more is a jump and leaves the speed as it was.
        // The strict comparison also rules out dividing by zero seconds.
        if (distance < TeleportSpeed * seconds)
            _parameters.GroundSpeed =
                float.Lerp(_parameters.GroundSpeed, distance / seconds, Scalar.Damp(SpeedSmoothing, seconds));
    }

    private void PoseBones()
    {
        // The share not yet taken by newer playbacks. Fades of 1, 0.5 and 0.25, oldest first, get
        // weights of 0.375, 0.375 and 0.25.
        var uncovered = 1f;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            _playing[i].AddTo(_mixer, uncovered * _playing[i].Fade);
            uncovered *= 1 - _playing[i].Fade;
        }

        var pose = _mixer.Finish();
        for (var i = 0; i < _bones.Length; i++)
            _bones[i].LocalRotation = pose.Rotations[i];

        var travel = ApplyRootMotion ? pose.RootOffset with { Y = 0 } : Vector3.Zero;
        if (ApplyRootMotion)
            Transform.LocalPosition += Transform.LocalRotation.Rotate(travel - _travelled);
        _travelled = travel;
        // Takes off the travel that the object has already made, or the body would move twice as
        // far.
        _bones[0].LocalPosition = _rootRest + pose.RootOffset - travel;
    }
}
