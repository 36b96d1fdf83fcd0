/*
 * Assembles a whole avatar by building an AvatarRig and handing its parts to the game's Character,
 * which then sits on the root with its effect and shadow. Build fills the character's fields
 * before it joins the tree, and adds a name plate only on request. Prepare can run earlier to
 * build the shared models.
 */
using Limelight.Content.Avatars.Faces;
using Limelight.Content.Data;
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Characters;

namespace Limelight.Content.Avatars;

/// <summary>Gives a character her body.</summary>
public static class Avatar
{
    // Clear of buns and hats, so that it never covers a face.
    private const float PlateHeight = 2.02f;

    /// <summary>The tree of an avatar who stands at its origin and faces +z, with the character on its root.</summary>
    public static SceneObject Build(string name, Character character, bool namePlate = false)
    {
        var rig = new AvatarRig();
        var effect = new CharacterEffect
        {
            body = new SceneObject("Body effect").Under(rig.Root.Transform).Transform,
            foots = [Sole(rig.Bones[Bone.LeftFoot]), Sole(rig.Bones[Bone.RightFoot])],
        };
        // The animation's own step events drive the foot effect, so puffs keep time with the walk.
        rig.Animator.EventReached.Add(step => effect.StepEffect(step.Value), effect);

        (character.anim, character.characterEffect, character.magicColliders) = (rig.Animator, effect, rig.Colliders);
        (character.skinMesh, character.emotionMesh) = (rig.Skin, rig.Face);
        (character.topMesh, character.botMesh) = (rig.Camisole.Object, rig.Shorts.Object);
        (character.lookAt, character.groupTrs) = (rig.Bones[Bone.Head], rig.Bones[Bone.Root]);
        // The character gets new collections here, so changing the membership of one avatar's
        // leaves the rig and the shared rules alone.
        character.itemParent = new(rig.Sockets);
        character.idleAnimTree = new(SlotRules.IdleVariants);
        character.contradictionItems = new(SlotRules.Contradictions);

        var root = new SceneObject(name)
            .With(character, effect, new BlobShadow { Caster = rig.Bones[Bone.Hips] }).Holding(rig.Root);
        return namePlate ? root.Holding(NamePlate(character)) : root;
    }

    /// <summary>Builds what every avatar needs, ahead of the first one's appearance.</summary>
    public static void Prepare()
    {
        // Reading these properties also runs the static initialisers behind them. The loop below
        // discards what At returns, as only the building counts.
        RiggedModel[] parts = [BaseBody.CroppedHair, Loungewear.Camisole, Loungewear.Shorts, Loungewear.SlipShorts, MakeUp.Patch];
        Model[] models = [BaseBody.Skin, .. parts.Select(part => part.Model)];
        foreach (var detail in Enum.GetValues<Detail>())
            Array.ForEach(models, model => model.At(detail));
    }

    /// <summary>
    /// Just under the foot and slightly towards the toes, and a child of the foot bone so that it
    /// moves with each step.
    /// </summary>
    private static Transform Sole(Transform foot) => new SceneObject("Step effect").Under(foot).At(0, -0.08f, 0.04f).Transform;

    private static SceneObject NamePlate(Character character)
    {
        // At 0.003 metres a unit, 420 by 120 comes to 1.26 by 0.36 metres. The name is read from
        // the character once, here, so charName must be set before Build is called.
        var plate = Ui.Sign("Name plate", 420, 120, metresPerUnit: 0.003f).At(0, PlateHeight, 0).Holding(
            Texts.Title("", 36, 420, Palette.Butter).Placed(0, 50).Expose(out Label title),
            Texts.Title(character.charName, 54, 420).Named("Name").Expose(out Label name));
        (character.canvas, character.titleTxt, character.nameTxt) = (plate.Transform, title, name);
        return plate.With(new NamePlate(plate.Add(new CanvasGroup()), [title, name]));
    }
}
