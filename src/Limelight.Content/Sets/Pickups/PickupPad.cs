/*
 * Builds the scene object of a pickup: a trigger cylinder with a flat ring sign at its foot and a
 * perch above that carries the prize and its signs. The ring ties the parts together, because
 * MakesWay lifts the perch as soon as the ring's fill rises above zero. The root starts inactive,
 * and callers work through Root, Ring and Perch.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.Particles;
using Limelight.Engine.Physics;
using Limelight.Engine.UI;
using Limelight.Game.Pickups;

namespace Limelight.Content.Sets.Pickups;

/// <summary>What all pickups have in common: a glowing ring to stand in, sparkles, a hovering prize and its label.</summary>
public sealed class PickupPad
{
    private const float Radius = 0.75f, RingUnits = 256, PrizeHeight = 1.05f;

    public PickupPad(string name, string tag, Color color, Model? prize = null)
    {
        // The scale turns canvas units into metres: 256 units become 1.73 m, a little wider than
        // the trigger's 1.5 m.
        var floor = Ui.Sign("Floor ring", RingUnits, RingUnits, 2.3f * Radius / RingUnits).At(0, 0.05f, 0).Turned(pitch: 90);
        floor.Holding(
            Images.Glow(RingUnits * 1.9f, color),
            Images.Icon(Shapes.Disc, RingUnits * 0.9f, color),
            Images.Icon(Ornaments.Rays, RingUnits * 0.9f, Palette.White).Spinning(30),
            Images.Icon(Ornaments.Ring, RingUnits * 1.04f, Color.Lerp(color, Palette.Plum, 0.4f)),
            Images.Icon(Ornaments.Ring, RingUnits, Palette.White),
            Images.Icon(Ornaments.Ring, RingUnits * 1.02f, Palette.Mint).Expose(out Image ring));
        (ring.FillMode, ring.FillAmount) = (FillMode.Radial, 0);

        var label = Ui.Sign("Label", 300, 90, 0.0036f).At(0, 0.95f, 0).Holding(
            Gauges.Tag(name, color, 270, 64).Placed(28, 0),
            Images.Icon(Icons.Ad, 92).Placed(-136, 0).Pulsing());
        var halo = Ui.Sign("Halo", 256, 256, 0.009f).At(0, 0, 0.55f).Holding(Images.Glow(256, Palette.Butter).Pulsing(0.1f));
        var signs = new SceneObject("Signs").With(new FacesCamera()).Holding(halo, label);
        // MakesWay overwrites the local position of its own object, so the hovering runs on a
        // child, where the two movements add up. Without a prize the child has no mesh, and a
        // caller can hang something there.
        var hover = new SceneObject("Hover").With(new LuckyBoxHoveringAnim());
        if (prize is not null)
            hover.Add(new MeshRenderer { Model = prize, Materials = [Material.Toon] });

        // The collider is centred 1 m up and 2 m high, so it stands on the floor. The perch needs
        // no height of its own, as MakesWay clamps it to PrizeHeight on its first update.
        Root = new SceneObject(name).Tagged(tag).Inactive()
            .With(new CylinderCollider { Radius = Radius, Height = 2, Centre = Vector3.UnitY, IsTrigger = true }, Sparkles(color))
            .Holding(floor, new SceneObject("Perch").With(new MakesWay(ring, PrizeHeight)).Holding(hover, signs));
        (Ring, Perch) = (ring, hover.Transform);
    }

    public SceneObject Root { get; }

    public Image Ring { get; }

    /// <summary>Where the prize hovers.</summary>
    public Transform Perch { get; }

    private static ParticleSystem Sparkles(Color color) => new()
    {
        PlaysOnEnable = true,
        Main = new()
        {
            Loops = true,
            Rate = 12,
            Sprite = Ornaments.Sparkle,
            Shape = EmitterShape.Ring(Radius * 0.85f),
            Lifetime = (1.2f, 1.9f),
            Speed = (0.6f, 1),
            Size = (0.1f, 0.22f),
            Colors = [Palette.White, Palette.Butter, color],
            SizeOverLife = ParticleSettings.Twinkle,
        },
    };
}
