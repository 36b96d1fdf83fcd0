/*
 * Films hair and dresses in motion on one contact sheet. Each outfit's model passes through
 * running, dancing and sitting in turn, keeping the position and pose the previous stage left.
 * Those stages add 4, 6 and 2 pictures, which fill the sheet's 12 columns with one row per outfit.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Motion;
using Limelight.Game.Characters;
using Limelight.Game.Items;

namespace Limelight.Screenshots.Shots;

/// <summary>Skirts and hair as they swing: setting off and stopping, dancing a twirl, and sitting down.</summary>
public sealed class ClothShots : IShot
{
    private const float RunningSpeed = 4;
    private const int Outfits = 4;

    /// <summary>The bar of the first song that ends its chorus with a twirl, as a share of the dance.</summary>
    private const float Twirl = 7 / 16f;

    public void Take(Studio studio)
    {
        using var sheet = studio.Sheet("cloth", columns: 12, 165, 250);
        foreach (var outfit in Enumerable.Range(0, Outfits))
        {
            var model = studio.Dress([.. Swinging(ItemType.Hair, outfit), .. Swinging(ItemType.Dress, outfit)]);
            Run(studio, sheet, model);
            Dance(studio, sheet, model);
            Sit(studio, sheet, model);
            model.Object.Destroy();
            studio.Host.Step();
        }
    }

    private static IEnumerable<string> Swinging(ItemType type, int outfit)
    {
        var all = Wardrobe.Wearables.Select(wearable => wearable.Design).Where(design => design.Type == type).ToList();
        // Picks designs spread evenly over the type: with 10 of them, outfits 0 to 3 take indices
        // 0, 2, 5 and 7. A type without designs yields nothing.
        return all.Skip(outfit * all.Count / Outfits).Take(1).Select(design => design.ItemName);
    }

    private static void Run(Studio studio, ContactSheet sheet, Character model)
    {
        model.MoveAnim();
        foreach (var frames in (int[])[8, 40, 9])
        {
            for (var frame = 1; frame <= frames; frame++)
            {
                model.Transform.Position += Vector3.UnitZ * RunningSpeed * studio.Host.FrameTime;
                // The last move of a batch goes to the picture without a Pose of its own, so 8
                // moves get 7 poses. Pictures fall after 8, 48 and 57 moves in all.
                if (frame < frames)
                    studio.Pose(1);
            }
            Add(studio, sheet, model, "running", yaw: 80);
        }

        model.IdleAnim();
        studio.Pose(10);
        Add(studio, sheet, model, "stopping", yaw: 80);
    }

    private static void Dance(Studio studio, ContactSheet sheet, Character model)
    {
        model.SetCurrentFrame(SongDances.States[0], Twirl);
        for (var picture = 0; picture < 6; picture++)
        {
            studio.Pose(25);
            Add(studio, sheet, model, "dancing", yaw: 0);
        }
    }

    private static void Sit(Studio studio, ContactSheet sheet, Character model)
    {
        // Leaves the dance state first, so that sitting down starts from idle.
        model.Anim.Play("Idle Tree");
        model.SitAnim();
        studio.Pose(90);
        Add(studio, sheet, model, "sitting", yaw: 20);
        Add(studio, sheet, model, "sitting", yaw: 90);
    }

    private static void Add(Studio studio, ContactSheet sheet, Character model, string caption, float yaw)
    {
        // The camera is placed relative to the model, because running has carried it away from the
        // origin. It stands 7 units from a point 0.92 above the feet.
        var centre = model.Transform.Position + Vector3.UnitY * 0.92f;
        studio.Look(centre + Rotations.Euler(-4, yaw, 0).Rotate(Vector3.UnitZ * 7), centre, fieldOfView: 16);
        sheet.Add(caption);
    }
}
