/*
 * OnUpdate drives the poster: it requests an ad while there is none, adds up the time in view, and
 * checks for clicks. AdSupply answers a request through Hang or OnUnfilled. Once filled, a surface
 * asks for no other ad, and it reports OnSeen at most once. Derived classes say when a request is
 * allowed and whose camera counts, and pass the outcomes on.
 */
using Limelight.Engine.UI;
using Limelight.Services.Ads;

namespace Limelight.Services.SceneAds;

/// <summary>
/// A poster in the 3D scene, facing along its z axis, that fetches a house ad and notices when it is seen or clicked.
/// </summary>
public abstract class AdSurface : Component
{
    private const float SecondsToCountAsSeen = 1, LegibleDistance = 16, RetrySeconds = 30;

    private float _nextRequestAt, _secondsInView;
    private bool _isFilled, _wasSeen;

    /// <summary>Its first slot shows the poster.</summary>
    public required MeshRenderer Screen { get; init; }

    /// <summary>In metres.</summary>
    public required Vector2 Size { get; init; }

    private protected abstract bool MayRequest { get; }
    private protected abstract Camera? Viewer { get; }

    protected override void OnUpdate()
    {
        if (!_isFilled && MayRequest && Time.Now >= _nextRequestAt)
            Request();
        if (!_isFilled || Viewer is not { } camera || !IsInViewOf(camera))
        {
            // Time in view has to be unbroken: 0.6 seconds, a glance away and another 0.6 do not
            // reach the one second needed. Returning here also means that an empty or unseen
            // poster takes no clicks.
            _secondsInView = 0;
            return;
        }

        _secondsInView += Time.DeltaTime;
        if (!_wasSeen && _secondsInView >= SecondsToCountAsSeen)
        {
            _wasSeen = true;
            OnSeen();
        }

        if (App.Current.Input is { PointerWentDown: true, PointerPosition: var pointer } && IsHit(camera, pointer))
            OnClicked();
    }

    private protected virtual void OnRequested() { }

    private protected virtual void OnFilled() { }

    private protected abstract void OnUnfilled(AdFailure failure);

    private protected abstract void OnSeen();

    private protected abstract void OnClicked();

    private void Request()
    {
        // Set before asking, so an unanswered or unfilled request is not repeated every frame: one
        // made at 12 seconds allows the next at 42.
        _nextRequestAt = Time.Now + RetrySeconds;
        OnRequested();
        AdSupply.Request("Poster", Hang, OnUnfilled);
    }

    private void Hang(HouseAd ad)
    {
        // The ad may arrive after this surface has been destroyed.
        if (!IsAlive)
            return;

        _isFilled = true;
        Screen.SetBaseMap(0, ad.Poster);
        OnFilled();
    }

    private bool IsInViewOf(Camera camera)
    {
        // Only the centre is tested, so a poster whose middle is off screen does not count. The
        // dot product is positive when the camera is on the side the poster faces.
        var centre = camera.WorldToScreen(Transform.Position);
        return centre.Z is > 0 and < LegibleDistance
            && new Rect(Vector2.Zero, camera.PixelSize).Contains(centre.Xy())
            && Vector3.Dot(Transform.Forward, camera.Transform.Position - Transform.Position) > 0;
    }

    private bool IsHit(Camera camera, Vector2 pointer)
    {
        var ray = camera.RayThrough(pointer);
        var normal = Transform.Forward;
        // Distance along the ray to the poster's plane: with the centre at (0, 0, 10), normal (0,
        // 0, -1) and a ray from the origin along z, -10 / -1 gives 10.
        var distance = Vector3.Dot(Transform.Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        var point = Transform.ToLocal(ray.Origin + ray.Direction * distance).Xy();
        // A size of 4 by 2 accepts x from -2 to 2 and y from -1 to 1. A control under the pointer
        // takes the click instead.
        return new Rect(-Size / 2, Size / 2).Contains(point) && HitTest.At(pointer)?.GetInParents<Control>() is null;
    }
}
