using Limelight.Content.Avatars;
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Sets.Kit;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Characters;
using Limelight.Game.Characters.Controls;
using Limelight.Game.DevTools.Prototypes;

namespace Limelight.Content.DevTools.Workbench;

/// <summary>What the workbench's tools work on, a model on a rug before a camera, and the drawers for their buttons.</summary>
internal sealed class Bench
{
    private const float DrawerWidth = 612, HeaderHeight = 56, Gap = 10;

    private static readonly SetPiece Floor = new("Workbench floor", mesh =>
    {
        mesh.Flat().Glowing().Colored(Palette.Blush).Disc(7, corners: 64);
        mesh.RoundRug(1.3f, Decor.Wisteria, petals: 16);
        foreach (var side in mesh.Turned(yaw: 15).AllRound(12))
            side.At(0, 0, 5.8f).Topiary(Decor.Orchid, Decor.Rose);
    });

    private readonly TestBtnController _expanders = new();
    private readonly SceneObject _drawers =
        Lists.Column("Drawers", Gap).Anchored(Anchor.TopLeft, SafeArea.Margin, -SafeArea.Margin);

    public Bench()
    {
        Camera = new SceneObject("Camera").At(0, 1.5f, 4.4f).Turned(yaw: 180, pitch: 7)
            .Add(new Camera { FieldOfView = 36, Background = Palette.Lavender });
        Turntable = new SceneObject("Turntable").Holding(Camera.Object).Transform;

        // She stays on her rug, so her stick is put away.
        var stick = Controls.BuildStick().Inactive();
        Model = Cast.BuildPlayer(stick.Require<Joystick>(), Turntable);
        Model.canMove = false;
        Set = new SceneObject("Set").Holding(Floor.Build(), Turntable.Object, Model.Object);
        Screen = Ui.Screen("Workbench").Holding(stick, Backstage, Desk, _drawers.With(_expanders));
    }

    public SceneObject Set { get; }
    public Player Model { get; }
    public Camera Camera { get; }

    /// <summary>Carries the camera round the model.</summary>
    public Transform Turntable { get; }

    public SceneObject Screen { get; }

    /// <summary>The layer of the screen that lies behind the buttons.</summary>
    public SceneObject Backstage { get; } = Ui.Node("Backstage").Stretched();

    /// <summary>The room above the banner, for panels that are worked with.</summary>
    public SceneObject Desk { get; } = SafeArea.AboveBanner();

    /// <summary>Holds the components that need no object of their own.</summary>
    public SceneObject Tools { get; } = new("Tools");

    public static void Prepare() => Floor.Prepare();

    public Transform BoneOfModel(Bone bone) => Model.Anim.Object.Tree().First(node => node.Name == $"{bone}").Transform;

    /// <summary>Adds an expander and returns the grid for its buttons. The first one starts open.</summary>
    public SceneObject Drawer(string title, int columns = 2)
    {
        var cell = ToolKit.KeySize with { X = (DrawerWidth + Gap) / columns - Gap };
        var keys = Lists.Grid($"{title} drawer", cell, columns, Gap);
        var header = Buttons.Text(title, title, Palette.Pink, DrawerWidth, HeaderHeight)
            .Holding(Images.Icon(Icons.ArrowRight, 40).Placed(Anchor.Right, -48, 3).Keep(out var arrow));
        var toggle = header.Add(new TestBtnToggle { controller = _expanders, panel = keys, arrow = arrow.Transform });
        toggle.Toggle(isOn: _expanders.toggles.Count == 0);
        _expanders.toggles.Add(toggle);
        _drawers.Holding(header.Does(toggle.Toggle), keys);
        return keys;
    }
}
