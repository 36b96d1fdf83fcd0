/*
 * Creates the shared objects of the game scene in order of dependency and exposes them as
 * properties for the features. The constructor builds premises, controls, cast and screens, then
 * BuildPlay copies references to them into the play manager. Features later extend the scene
 * through Add, for new roots, and AddManagers, for components under the common managers object.
 * GameScene returns Roots once the features have run.
 */
using Limelight.Content.Data;
using Limelight.Content.Screens.Dressing;
using Limelight.Content.Screens.Home;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Sets;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.Play;

namespace Limelight.Content.Scenes;

/// <summary>
/// The core of the game scene, wired together: the premises, the cast, the cameras, the screens of a play and its managers.
/// A feature takes what it needs from here and adds its own objects. Nothing is awake yet.
/// </summary>
public sealed class GameRig
{
    private readonly SceneObject _managers = new("Managers");
    /// <summary>
    /// Filled at the end of the constructor, so Add can't be used before then. Roots exposes this
    /// same list, so later additions show up in it.
    /// </summary>
    private readonly List<SceneObject> _roots;

    public GameRig()
    {
        // Items, Cameras and Hud have initialisers, which run before this body, so they are ready
        // here. The other properties are null until their line is reached, which fixes the order
        // below: Controls needs the HUD and the camera pivot, and Cast needs the stick and the
        // map.
        var catalogue = Items.itemScoreData;
        Premises = Premises.Build(catalogue);
        Controls = new Controls(Hud, Cameras.Pivot);
        Cast = new Cast(Controls.Stick, Cameras.Pivot, Premises.Map.randomPosInLobby);
        Cameras.Follow(Cast.Player);

        Home = new HomeScreen(Hud);
        var (roulette, banner) = (new ThemeRoulette(Hud), new ThemeBanner(Hud));
        Clock = DressingClock.Build(Hud, banner);
        Offers = new DressingOffers(Hud, Controls);
        Worn = new WornList(Hud, Controls);
        // Passes the size of the largest decal list: lists of 3, 5 and 2 give 5. DefaultIfEmpty
        // makes the result 0 when there are no lists, where Max alone would throw.
        Dyes = new DyePanels(Hud, Controls, catalogue.decals.Values.Select(decals => decals.Count).DefaultIfEmpty().Max());
        Stations = new StationPanels(Hud, catalogue);
        Items.decalSystem = Dyes.Decals;
        Ui = HudShell.Build(Hud, roulette, banner);
        // Must follow the clock, cast and panels, because BuildPlay reads those properties at once
        // and would otherwise hit nulls.
        Play = BuildPlay(roulette);

        _roots = [_managers, Premises.Lobby, Premises.Room, Cast.Root, Cameras.Root, Hud.Root];
        AddManagers(Play, Ui, Clock, Items, Premises.Map, Premises.Zones, new GameStateManager());
    }

    public ItemInforManager Items { get; } = Styling.Manager(Catalogue.Create());
    public Premises Premises { get; }
    public Cast Cast { get; }
    public CameraRig Cameras { get; } = new();

    public HudCanvas Hud { get; } = new();
    public Controls Controls { get; }
    public HomeScreen Home { get; }
    public DressingOffers Offers { get; }
    public WornList Worn { get; }
    public DyePanels Dyes { get; }
    public StationPanels Stations { get; }

    public UIManager Ui { get; }
    public CountdownTime Clock { get; }
    public GamePlayManager Play { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Puts trees at the top of the scene.</summary>
    public void Add(params IEnumerable<SceneObject> roots) => _roots.AddRange(roots);

    /// <summary>Gives each manager an object of its own that always stays active.</summary>
    public void AddManagers(params IEnumerable<Component> managers) =>
        _managers.Holding(managers.Select(manager => new SceneObject(manager.GetType().Name).With(manager)));

    /// <summary>
    /// Only wires what exists already and creates the character and theme data. The player comes
    /// first in characters, ahead of the bots, while bots leaves her out.
    /// </summary>
    private GamePlayManager BuildPlay(ThemeRoulette roulette) => new()
    {
        characterData = People.Create(),
        themeData = Themes.Create(),
        itemInforManager = Items,
        cdTime = Clock,
        lobby = Premises.Lobby,
        room = Premises.Room,
        hideObjectSystem = Premises.Zones,
        player = Cast.Player,
        bots = [.. Cast.Bots],
        characters = [Cast.Player, .. Cast.Bots],
        camera = Cameras.Main,
        outliner = Cameras.Outliner,
        cam = Cameras.Damped,
        camNoDamping = Cameras.Undamped,
        playerRotation = Cameras.Pivot,
        camFlPlayer = Cameras.Boom,
        startBtn = Home.Start,
        swicthTheme = roulette.Switch,
        skipTimeBtn = Offers.Skip,
        stylistBtn = Offers.Stylist,
        stylistBtn2 = Offers.StylistInPopup,
        stylistCoutdown = Offers.StylistCooldown,
        watchAdsGetGoldBtn = Offers.Gold,
        cabinSystem = Worn.Cabin,
        colorPickerSystem = Dyes.Colors,
        hair_itemUISelect = Stations.Hair,
        emo_itemUISelect = Stations.MakeUp,
    };
}
