/*
 * Casts a ray each frame from above the player's feet towards the camera and treats what it meets
 * as in the way. SeePast fades an obstacle and, if it is a booth, hides its mannequin. Two booth
 * lists, this frame's and the last's, show which mannequins may return. Nothing happens until
 * OnFirstFrame has set cCam.
 */
using Limelight.Engine.Physics;
using Limelight.Game.Shop;

namespace Limelight.Game.Characters;

// Clears the view: walls between the player and the camera fade, and mannequins there step aside.
public sealed partial class Player
{
    /// <summary>The layers of the walls and booths that may block the view.</summary>
    public required LayerMask defaultLayer;

    private readonly List<SwitchTransparentMaterial> walls = [];
    private readonly List<SceneObject> isNotSTM = [];
    private readonly DictionaryLite<SceneObject, Booth> boothDict = [];
    private readonly List<RayHit> _hits = [];
    private List<Booth> booths = [], _boothsBefore = [];
    private Camera? cCam;
    private SceneObject? currentWall;

    protected override void OnUpdate()
    {
        if (cCam is null)
            return;
        var origin = Transform.Position + Vector3.UnitY;
        var eye = cCam.Transform.Position;
        Raycasts.All(new Ray(origin, (eye - origin).Normalised()), Vector3.Distance(lookAt.Position, eye), defaultLayer, _hits);

        (booths, _boothsBefore) = (_boothsBefore, booths);
        // After the swap this list holds stale entries, while _boothsBefore has last frame's
        // booths. If those were A and B and the ray now meets B, A alone gets its mannequin back.
        booths.Clear();
        foreach (var hit in _hits)
            SeePast(hit.Collider.Object);
        foreach (var booth in _boothsBefore)
        {
            if (!booths.Contains(booth))
                booth.ShowMannequin();
        }
        // Faded walls come back together, once the view is wholly clear; until then, one that the
        // ray has left stays faded.
        if (_hits.Count == 0)
            RestoreWalls();
        // Culling could drop what stands behind a wall that is now see-through, so it is off while
        // anything is hit.
        if (canMove)
            cCam.UsesOcclusionCulling = _hits.Count == 0;
    }

    private void SeePast(SceneObject obstacle)
    {
        if (obstacle != currentWall)
        {
            TransparentWall(obstacle);
            currentWall = obstacle;
        }
        if (obstacle.Tag != ShopTags.Booth)
            return;
        if (boothDict.GetValueByKey(obstacle) is not { } booth)
            boothDict.Add(obstacle, booth = obstacle.Require<Booth>());
        booth.HideMannequin();
        booths.Add(booth);
    }

    private void TransparentWall(SceneObject obstacle)
    {
        // Obstacles without the component are remembered too, so that the lookup is made once for
        // each.
        if (!WallContains(obstacle))
        {
            if (obstacle.Get<SwitchTransparentMaterial>() is { } wall)
                walls.Add(wall);
            else
                isNotSTM.Add(obstacle);
        }
        KnownWall(obstacle)?.SetTransparentMaterial();
    }

    private bool WallContains(SceneObject obstacle) => KnownWall(obstacle) is not null || isNotSTM.Contains(obstacle);

    private SwitchTransparentMaterial? KnownWall(SceneObject obstacle)
    {
        foreach (var wall in walls)
        {
            if (wall.Object == obstacle)
                return wall;
        }
        return null;
    }

    private void RestoreWalls()
    {
        if (currentWall is null)
            return;
        walls.ForEach(static wall => wall.SetOriginalMaterial());
        currentWall = null;
    }
}
