using Limelight.Content.Modelling;
using Limelight.Content.Sets.Halls;
using Limelight.Content.Sets.Kit;
using Limelight.Engine.Physics;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.Shop;

namespace Limelight.Content.Sets.Boutique;

/// <summary>A bay with two stations of one service. Guests face the room, with the mirror as their backdrop.</summary>
internal sealed class Salon
{
    private const float Aside = 1.15f, SeatDepth = 1.75f, ExitDepth = 3.3f;

    // Of the camera's distance: it puts the guest two fifths across a wide picture, clear of the panel.
    private const float OffCentre = 0.14f;

    public Salon(string name, Sprite icon, Color tint, Action<MeshBuilder, Color> drawStation) =>
        Bay = new(name, tint, 0.7f, mesh =>
        {
            Bay.HangSign(mesh);
            foreach (var side in mesh.BothSides())
                drawStation(side.At(Aside, 0, SeatDepth), tint);
            Bay.LayRug(mesh, tint);
        })
        { Picture = Signs.Board(name, icon, tint) };

    /// <summary>From a station's seat to the wall behind it.</summary>
    public static Vector3 ToWall => new(0, 0, -SeatDepth);

    public Bay Bay { get; }
    public required ItemType Service { get; init; }
    public required UIType[] Panels { get; init; }

    /// <summary>Panels that a guest may open herself, and that close when she leaves.</summary>
    public UIType[] LaterPanels { get; init; } = [];

    /// <summary>The height that the camera aims at, and its distance from the guest.</summary>
    public required (float Height, float Distance) Shot { get; init; }

    /// <summary>Puts the stations into the room that was built from <paramref name="hall"/>.</summary>
    public IEnumerable<CustomizeItem> Open(Hall hall, SceneObject room)
    {
        var bay = hall.InBay(Bay, new SceneObject($"{Bay.Name} stations")).Under(room.Transform);
        return [Station(bay, Aside), Station(bay, -Aside)];
    }

    private CustomizeItem Station(SceneObject bay, float across)
    {
        var seat = new SceneObject($"{Service} station").Tagged(ShopTags.Station).Under(bay.Transform).At(across, 0, SeatDepth);
        var camera = new SceneObject("Camera spot").Under(seat.Transform)
            .At(-OffCentre * Shot.Distance, Shot.Height + 0.07f * Shot.Distance, Shot.Distance).Turned(yaw: 180, pitch: 4);

        // The guest takes the exit's local rotation, so it hangs from the room itself.
        var exit = new SceneObject("Exit").Under(bay.Transform).At(across, 0, ExitDepth).Transform;
        exit.SetParent(bay.Transform.Parent, keepWorldPlacement: true);

        seat.Add(new BoxCollider { Size = new(1, 1.5f, 1), Centre = new(0, 0.75f, 0), IsTrigger = true });
        return seat.Add(new CustomizeItem
        {
            itemType = Service,
            uiType = [.. Panels],
            multiUI = LaterPanels.Length > 0,
            hideUIType = [.. Panels, .. LaterPanels],
            camPos = camera.Transform,
            charPos = seat.Transform,
            endPos = exit,
        });
    }
}
