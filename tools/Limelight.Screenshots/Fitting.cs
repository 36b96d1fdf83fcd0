using Limelight.Content.Avatars;
using Limelight.Content.Avatars.Faces;
using Limelight.Game.Characters;
using Limelight.Game.Items;

namespace Limelight.Screenshots;

/// <summary>Dresses avatars for the camera.</summary>
public static class Fitting
{
    private const int FramesToSettle = 12;

    /// <summary>An avatar at the origin who wears the named items, such as "HairD03". Destroy her object when done.</summary>
    public static Character Dress(this Studio studio, params IEnumerable<string> itemNames)
    {
        var character = new Character();
        studio.World.Add(Avatar.Build("Model", character));
        foreach (var name in itemNames)
        {
            var type = Enum.Parse<ItemType>(name[..^3]);
            if (type == ItemType.Emotion)
                character.emotionMesh.Materials = [MakeUp.Looks.First(look => look.ItemName == name).Material];
            else
                character.EquipItem(type, name, 0);
        }
        studio.Pose(FramesToSettle);
        return character;
    }

    /// <summary>Runs frames in which bones and cloth move as if they were shown, without drawing them.</summary>
    public static void Pose(this Studio studio, int frames)
    {
        studio.Host.Draw = () => { };
        for (var frame = 0; frame < frames; frame++)
            studio.Host.Step();
        studio.Host.Draw = null;
    }

    /// <summary>Frames what stands at the origin between two heights, seen from so many degrees round from its front.</summary>
    public static void Frame(this Studio studio, float bottom, float top, float yaw = 0)
    {
        const float FieldOfView = 16;
        var centre = Vector3.UnitY * (bottom + top) / 2;
        var distance = (top - bottom) / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);
        studio.Look(centre + Rotations.Euler(-4, yaw, 0).Rotate(Vector3.UnitZ * distance), centre, FieldOfView);
    }
}
