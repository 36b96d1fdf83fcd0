namespace Limelight.Desktop.Rendering.Skinning;

/// <summary>Moves a mesh's vertices with its bones, as the mesh shader does, so that the shader can be spared it.</summary>
internal static class Skin
{
    /// <param name="poses">Those of the mesh's used bones, each taking a vertex to the camera's space.</param>
    public static void Pose(Mesh mesh, ReadOnlySpan<Matrix4x4> poses, int first, Span<SkinnedVertex> into)
    {
        // The bones of a vertex count among the used bones alone, as they do on the graphics card.
        Span<byte> places = stackalloc byte[256];
        for (var place = 0; place < mesh.UsedBones.Length; place++)
            places[mesh.UsedBones[place]] = (byte)place;

        var vertices = mesh.Vertices.AsSpan(first, into.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var blend = Blend(poses, places, vertex.Bones, vertex.Weights);
            into[i].Position = Vector3.Transform(vertex.Position, blend);
            into[i].Normal = Vector3.TransformNormal(vertex.Normal, blend);
        }
    }

    // The weights are bytes that add up to 255, read as shares of one.
    private static Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> poses, ReadOnlySpan<byte> places, uint bones, uint weights)
    {
        var blend = poses[places[(byte)bones]] * ((byte)weights / 255f);
        for (var shift = 8; shift < 32 && weights >> shift != 0; shift += 8)
            blend += poses[places[(byte)(bones >> shift)]] * ((byte)(weights >> shift) / 255f);
        return blend;
    }
}
