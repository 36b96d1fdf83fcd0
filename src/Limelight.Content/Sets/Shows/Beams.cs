/*
 * Draws every lamp as a flat additive beam and a glow at its lens, rebuilding the quads at each
 * Draw. Enabling the component enters it in the world's roster of ISceneQuads, and disabling takes
 * it out again. Aim and ColorOf work everything out from the conductor's beat, so no motion is
 * stored here.
 */
using Limelight.Content.Pictures;

using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Shows;

/// <summary>Spotlights that sweep in time with the music and flare on its beat. The two sides mirror each other.</summary>
internal sealed class Beams(Conductor conductor, IReadOnlyList<Beams.Lamp> lamps) : Component, ISceneQuads
{
    private const float BeatsPerSweep = 8, Spread = 0.085f, LensRadius = 0.09f;

    void ISceneQuads.Draw(QuadList quads, Camera camera)
    {
        for (var i = 0; i < lamps.Count; i++)
        {
            var (lens, end) = Aim(lamps[i]);
            // At right angles to both the beam and the line of sight, so the flat shape turns its
            // breadth to the camera.
            var across = Vector3.Cross(end - lens, camera.Transform.Position - lens).Normalised();
            var (near, far) = (across * LensRadius, across * Vector3.Distance(lens, end) * Spread);

            // From beside its lamp a beam would be a veil over the whole picture.
            var color = ColorOf(i) * Scalar.Progress(3, 6, Vector3.Distance(camera.Transform.Position, lens));
            var (bright, faint) = (QuadVertex.Added(color), QuadVertex.Added(color * 0.06f));
            var edge = QuadVertex.Added(color * 0.45f);
            // Two quads meet along the bright middle line, and their outer edges fade to nothing
            // at the far end.
            for (var side = -1; side <= 1; side += 2)
            {
                quads.Add(
                    null, new(lens, default, bright), new(lens + near * side, default, edge),
                    new(end + far * side, default, 0), new(end, default, faint));
            }
        }

        var glow = Ornaments.Glow.AsTexture();
        for (var i = 0; i < lamps.Count; i++)
        {
            var (right, up) = (camera.Transform.Right * 0.5f, camera.Transform.Up * 0.5f);
            // ColorOf is asked afresh and its alpha replaced, so the glow neither pulses with the
            // kick nor fades when the camera is near.
            var flare = QuadVertex.Added(ColorOf(i).Lighter(0.5f).WithAlpha(1));
            quads.AddCentred(glow, Transform.ToWorld(lamps[i].Lens), right, up, flare);
        }
    }

    protected override void OnEnable() => World.Roster<ISceneQuads>().Add(this);

    protected override void OnDisable() => World.Roster<ISceneQuads>().Remove(this);

    private (Vector3 Lens, Vector3 End) Aim(Lamp lamp)
    {
        // One turn takes eight beats, and lamps farther out run ahead: at X = 5 by 0.3 of a turn.
        // The absolute value keeps a mirrored pair in step, while the sign below sends its ends
        // opposite ways.
        var turns = conductor.Beat / BeatsPerSweep + MathF.Abs(lamp.Lens.X) * 0.06f;
        var sweep = new Vector3(Sin(turns) * MathF.Sign(lamp.Lens.X), 0, Cos(turns) * 0.4f) * lamp.Reach;
        return (Transform.ToWorld(lamp.Lens), Transform.ToWorld(lamp.Target + sweep));
    }

    private Color ColorOf(int lamp)
    {
        var (colors, bar) = (conductor.Lighting.Colors, MathF.Floor(conductor.Beat / 4));
        // Halving the index gives neighbours one colour, which moves on every four beats. Lamps 4
        // and 5 at beat 9 get 2 + 2 = 4, which wraps to colour 1 of three.
        return colors[(int)Scalar.Wrap(lamp / 2 + bar, colors.Count)].Lighter(0.2f).WithAlpha(0.6f + 0.35f * conductor.Kick);
    }

    /// <param name="Target">Where its beam ends, at the middle of its sweep.</param>
    /// <param name="Reach">How far that end sweeps to either side.</param>
    public readonly record struct Lamp(Vector3 Lens, Vector3 Target, float Reach)
    {
        /// <summary>
        /// The mirror image comes directly after its lamp, as the pairing by index in ColorOf
        /// needs.
        /// </summary>
        public Lamp[] AndMirrored => [this, new(Lens with { X = -Lens.X }, Target with { X = -Target.X }, Reach)];
    }
}
