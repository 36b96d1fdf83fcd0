/*
 * Checks dressing, dyeing, scoring and posing on a single model in an otherwise empty world. Wear
 * requests garments by name and then steps the host, because garments load after the request and
 * are attached only once the host advances. OnTheBody lists what is really attached to the model,
 * while currentItemEquip is the model's own record; the two have to agree. The styling manager is
 * added in the constructor before the model.
 */
using Limelight.Content;
using Limelight.Content.Avatars;
using Limelight.Content.Data;
using Limelight.Game.Characters;
using Limelight.Game.Items;
using Limelight.Game.Play;
using Limelight.Scripting;
using static Limelight.Game.Items.ItemType;

namespace Limelight.Tests.Game.Characters;

public sealed class WardrobeTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameContent.Create());
    private readonly Character _model = new();

    public WardrobeTests()
    {
        _host.Add(Styling.Manager(Catalogue.Create()));
        _host.World.Add(Avatar.Build("Model", _model));
        _host.Step();
    }

    /// <summary>
    /// Sorted by name, so expected lists have to be written in alphabetical order.
    /// </summary>
    private IEnumerable<string> OnTheBody => _model.Object.GetAllInChildren<BaseItem>().Select(item => item.itemName).Order();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_dress_takes_the_place_of_shirt_and_trousers_and_covers_the_camisole()
    {
        Wear("ShirtD01", "PantD01", "HairD01");
        Wear("DressD01");
        Assert.Equal(["DressD01", "HairD01"], OnTheBody);
        Assert.False(_model.topMesh.ActiveSelf);
        // The garment must hang on the model's own skeleton. Bones of its own would leave it
        // behind when the model moves.
        Assert.All(_model.FirstItem(Dress)!.SkinnedMesh[0].Bones, bone => Assert.Contains(bone, _model.skinMesh.Bones));

        _model.UnequipItem(Dress);
        Assert.True(_model.topMesh.ActiveSelf && _model.botMesh.ActiveSelf);
    }

    /// <summary>
    /// Both requests are made before the host steps, so the first is still loading when the second
    /// arrives. The earlier garment must appear neither on the body nor in the record, even where
    /// the two are of different types.
    /// </summary>
    [Theory]
    [InlineData("DressD02", "DressD01")]
    [InlineData("ShirtD01", "DressD01")]
    public void Of_overlapping_loads_only_the_last_request_ends_up_on_the_body(string first, string last)
    {
        Wear(first, last);
        Assert.Equal([last], OnTheBody);
        Assert.Equal([last], _model.currentItemEquip.Values.Select(item => item.itemName));
    }

    [Fact]
    public void Clearing_the_outfit_spares_the_preset_that_is_still_loading()
    {
        Wear("HairD01", "DressD01");
        _model.LoadCusomizationModelStatus([new(Shirt, "D02")]);
        // Called while the preset shirt is still loading. Only the hair and dress already worn may
        // go; the shirt arrives during the two steps that follow.
        _model.UneqipAll(previewModel: true);
        _host.Step(2);
        Assert.Equal(["ShirtD02"], OnTheBody);
    }

    [Fact]
    public void Small_steps_end_with_the_garment_that_called_for_them()
    {
        Wear("FullOutfitD02");
        Assert.Equal(0, _model.Anim.GetFloat(AnimationKey.Stride));
        Wear("PantD01");
        Assert.Equal(1, _model.Anim.GetFloat(AnimationKey.Stride));
    }

    /// <summary>
    /// The new hair does not exist, and the hair worn before is gone too, so a failed load does not
    /// bring the previous item back.
    /// </summary>
    [Fact]
    public void A_failed_load_is_logged_and_leaves_the_slot_empty()
    {
        Wear("HairD01");
        Wear("HairD99");
        Assert.Empty(OnTheBody);
        Assert.Contains("LoadFail:Assets/Prefab/Item/Hair/HairD99.prefab", _host.Machine.Log.Lines);
    }

    [Fact]
    public void Dye_and_decals_touch_only_this_copy_and_only_slots_that_exist()
    {
        Wear("DressD01");
        var (dress, design) = (_model.FirstItem(Dress)!, Wardrobe.Named("DressD01"));
        dress.SetDecal(new RenderTexture("Decal", 1, 1), useDecal: true);
        // This dress has no slot for a decal, so setting one must leave its materials equal to
        // those of the design.
        Assert.Equal(design.Materials, dress.SkinnedMesh[0].Materials);

        dress.SetColor(Color.Red, 3);
        Assert.Equal(Color.Red, dress.SkinnedMesh[0].Materials[BaseItem.DyeSlot].Tint);
        // The design keeps its colour although the worn dress has turned red, so the dye went to a
        // copy and other wearers of the design are unaffected.
        Assert.Equal(design.Design.Color, design.Materials[BaseItem.DyeSlot].Tint);
    }

    /// <summary>
    /// The divisor does not drop below six. Five garments are therefore still divided by six and
    /// reach 16, and the sixth raises the average to 20 without changing the divisor. Hair alone,
    /// spread over six places, comes to 0.
    /// </summary>
    [Theory]
    [InlineData(0, "HairD01")]
    [InlineData(16, "HairD01", "ShirtD01", "PantD01", "ShoesD01", "HatD01")]
    [InlineData(20, "HairD01", "ShirtD01", "PantD01", "ShoesD01", "HatD01", "EmotionD01")]
    public void An_outfit_scores_its_average_over_at_least_six_places(int score, params string[] outfit)
    {
        // The theme has to be set before dressing, because Wear looks up each garment's score at
        // the moment it equips it.
        GamePlayEvent.RandomTheme("Candy Pop");
        Wear(outfit);
        Assert.Equal(score, _model.GetScore());
    }

    [Fact]
    public void Posing_twice_lets_go_and_five_next_poses_are_all_different()
    {
        _model.Pose();
        Assert.True(_model.Anim.GetBool(AnimationKey.Posing));
        _model.Pose();
        Assert.False(_model.Anim.GetBool(AnimationKey.Posing));

        HashSet<Vector2> struck = [];
        for (var i = 0; i < 5; i++)
        {
            _model.NextPose();
            _model.Pose();
            // Gives the pose values time to settle before they are read; a repeated pose would
            // leave the set with fewer than five entries.
            _host.Run(0.3f);
            struck.Add(new(_model.Anim.GetFloat(AnimationKey.PoseX), _model.Anim.GetFloat(AnimationKey.PoseY)));
        }
        Assert.Equal([.. Character.animPos.Take(5)], struck);
    }

    /// <summary>
    /// Requests all garments first and steps only afterwards, so garments named in one call load at
    /// the same time. Use separate calls where one has to be on the body before the next is
    /// requested.
    /// </summary>
    private void Wear(params string[] itemNames)
    {
        foreach (var name in itemNames)
        {
            var type = QuickAction.ConvertItemNameToItemType(name);
            _model.EquipItem(type, name, ItemEventRS.ItemGetScore(type, QuickAction.IdOf(name)));
        }
        _host.Step(2);
    }
}
