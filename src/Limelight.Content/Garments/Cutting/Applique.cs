using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Cutting;

/// <summary>Flat pieces that are sewn onto a form. Places on it are an angle in turns and a height.</summary>
public static class Applique
{
    public static MeshBuilder Band(this MeshBuilder mesh, Form form, float top, float bottom, float offset) =>
        mesh.Cover(form, top, bottom, offset);

    /// <summary>A strap that curves through the places of a route.</summary>
    public static MeshBuilder Ribbon(
        this MeshBuilder mesh, Form form, float offset, float width, params (float Turns, float Height)[] route)
    {
        Vector4[] knots = [.. route.Select(place => new Vector4(place.Turns, place.Height, 0, 0))];
        return mesh.Strip(form, offset, width, (route.Length - 1) * 2, t => Spline.Through(knots, t).AsVector2());
    }

    /// <summary>A panel with straight sides from row to row: a lapel, a pocket, a bib.</summary>
    public static MeshBuilder Patch(
        this MeshBuilder mesh, Form form, float offset, params (float Height, float From, float To)[] rows)
    {
        var (top, bottom) = (rows[0].Height, rows[^1].Height);
        var levels = form.Levels(mesh.Detail).Where(y => y < top && y > bottom);
        float[] heights = [.. rows.Select(row => row.Height).Union(levels).OrderDescending()];

        (float Turns, float Height) Place(float u, float v)
        {
            var height = heights[Scalar.Round(v * (heights.Length - 1))];
            var below = Math.Max(1, Array.FindIndex(rows, row => row.Height <= height));
            var (upper, lower) = (rows[below - 1], rows[below]);
            var share = Scalar.Progress(upper.Height, lower.Height, height);
            return (Mix(Mix(upper.From, lower.From, share), Mix(upper.To, lower.To, share), u), height);
        }

        Vector3 Normal(float u, float v) => form.Normal(Place(u, v).Turns, Place(u, v).Height);

        var across = (int)MathF.Ceiling(rows.Max(row => row.To - row.From) * form.Columns.At(mesh.Detail));
        mesh.Outlined(0).Facing(Normal(0.5f, 0.5f)).WithNormals(spot => Normal(spot.U, spot.V)).Sheet(
            Segments.Exactly(across),
            Segments.Exactly(heights.Length - 1),
            (u, v) => form.At(Place(u, v).Turns, Place(u, v).Height, offset + (mesh.Detail == Detail.Far ? 0.005f : 0.003f)));
        return mesh;
    }

    /// <summary>Crossed laces down a form, in front unless an angle is given.</summary>
    /// <param name="reach">The angle to either side of the middle.</param>
    public static MeshBuilder Lacing(
        this MeshBuilder mesh, Form form, float offset, float top, float bottom, float reach, int crosses, float turns = 0)
    {
        if (mesh.Detail == Detail.Far)
            return mesh;
        var step = (top - bottom) / crosses;
        foreach (var height in Spread(crosses, top, bottom + step))
        {
            foreach (var side in (float[])[-reach, reach])
                mesh.Strip(form, offset + 0.003f, 0.005f, 2, t => new(turns + Mix(side, -side, t), height - step * t));
        }

        return mesh;
    }

    /// <summary>Pens spaced evenly round a form along an edge, for studs, pearls and flowers.</summary>
    public static IEnumerable<MeshBuilder> Along(
        this MeshBuilder mesh, Form form, Func<float, float> edge, float offset, int count) =>
        Enumerable.Range(0, count).Select(i => i / (float)count).Select(turns => mesh.On(form, turns, edge(turns), offset));

    // Laid quad by quad, since a strip that winds round a limb has no one side that is its front.
    private static MeshBuilder Strip(
        this MeshBuilder mesh, Form form, float offset, float width, Segments length, Func<float, Vector2> route)
    {
        Vector3 Middle(float t) => form.At(route(t).X, route(t).Y, offset);
        Vector3 Normal(float t) => form.Normal(route(t).X, route(t).Y);
        Vector3 Across(float t) => Vector3.Cross(Middle(t + 0.01f) - Middle(t - 0.01f), Normal(t)).Normalised() * width;

        var steps = length.At(mesh.Detail);
        foreach (var step in Enumerable.Range(0, steps))
        {
            float Along(float v) => (step + v) / steps;
            mesh.Outlined(0).Facing(Normal(Along(0.5f))).WithNormals(spot => Normal(Along(spot.V)))
                .Sheet(1, 1, (u, v) => Middle(Along(v)) + Across(Along(v)) * (u - 0.5f));
        }

        return mesh;
    }
}
