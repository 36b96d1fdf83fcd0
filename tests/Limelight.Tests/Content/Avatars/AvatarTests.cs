using Limelight.Content;
using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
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
        _model.anim.Enabled = false;
        Assert.All(Wardrobe.Wearables, wearable =>
        {
            var item = Wear(wearable.Design);
            Assert.All(item.meshRenderers, part => Assert.True(part.Transform.Position.Length() < 1e-4f));
            Assert.All(item.skinnedMeshRenderers, part =>
            {
                Assert.Equal(part.BindPoses.Count, part.Bones.Intersect(_model.skinMesh.Bones).Count());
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
        Assert.True(mesh.Vertices.All(vertex => vertex.Weights != 0 == isSkinned), $"{name} is only partly skinned");
    });

    [Theory]
    [InlineData(Detail.Far)]
    [InlineData(Detail.Normal)]
    [InlineData(Detail.Close)]
    public void Trousers_meet_the_torso_vertex_for_vertex_at_the_waist(Detail detail)
    {
        List<Vector3> Waistline(Action<MeshBuilder> draw) =>
            [.. MeshBuilder.Model("Band", draw).At(detail).Vertices.Select(v => v.Position).Where(point => point.Y > 1.07f)];

        var torso = Waistline(mesh => mesh.Cover(Figure.Torso, Figure.Waist, 1, 0));
        var trousers = Waistline(mesh => Array.ForEach(mesh.Legs(), leg => leg.Cover(Figure.Leg, Figure.Waist, 1, 0)));

        Assert.NotEmpty(torso);
        Assert.All(torso, point => Assert.Contains(trousers, other => Vector3.Distance(point, other) < 1e-4f));
    }

    [Fact]
    public void The_bare_face_and_the_cropped_hair_show_only_while_nothing_replaces_them()
    {
        bool Shows(string part) => _model.Object.Tree().Single(node => node.Name == part).Require<MeshRenderer>().Enabled;

        _model.EquipEmotion("EmotionD07");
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
        SceneObject PutOnHat() => new Wearable(design).Template.Spawn(_model.itemParent.GetValueByKey(ItemType.Hat));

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

        Wear(Wardrobe.Named("HairD03").Design);
        Assert.Equal(Vector3.Zero, tiara.LocalPosition);
    }

    private BaseItem Wear(ItemDesign design)
    {
        _model.EquipItem(design.Type, design.ItemName, 0);
        Settle();
        return _model.FirstItem(design.Type)!;
    }

    private void Settle()
    {
        for (var frame = 0; frame < 4; frame++)
            _host.Step();
    }
}
