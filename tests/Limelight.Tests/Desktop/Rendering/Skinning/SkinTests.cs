/*
 * Checks posing on the processor, first for a single vertex against values worked out by hand,
 * then for the crew of threads against Skin.Pose run alone. The crew is used in a fixed order:
 * Clear, Add for each mesh, Run, and only then are the vertices read, at the starts that Add
 * returned.
 */
using System.Runtime.InteropServices;
using Limelight.Desktop.Rendering.Skinning;

namespace Limelight.Tests.Desktop.Rendering.Skinning;

public sealed class SkinTests
{
    private static readonly Matrix4x4 Shifted = Matrix4x4.CreateTranslation(1, 0, 0);
    /// <summary>
    /// The left matrix applies first: (1, 0, 0) turns to (0, 1, 0) and then moves up to (0, 3, 0).
    /// </summary>
    private static readonly Matrix4x4 Turned = Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 2, 0);

    [Fact]
    public void A_vertex_moves_with_its_bones_by_their_weights_counted_among_the_used_bones()
    {
        // Bones 3 and 7 are the mesh's only ones, so their poses come first and second.
        var mesh = MeshOf(new Vertex { Position = new(1, 0, 0), Normal = Vector3.UnitX, Bones = 3 | 7 << 8, Weights = 153 | 102 << 8 });
        var into = new SkinnedVertex[1];

        // The weights are bytes out of 255: 153 gives 0.6 and 102 gives 0.4.
        Skin.Pose(mesh, [Shifted, Turned], first: 0, into);

        // 0.6 of (2, 0, 0) and 0.4 of (0, 3, 0); the facing is blended and left for the shader to normalise.
        AssertNear(new(1.2f, 1.2f, 0), into[0].Position);
        // Directions turn but do not shift, so this is 0.6 of (1, 0, 0) and 0.4 of (0, 1, 0).
        AssertNear(new(0.6f, 0.4f, 0), into[0].Normal);
    }

    [Fact]
    public void The_crew_poses_every_mesh_where_it_said_as_one_thread_would()
    {
        using var crew = new SkinningCrew(helpers: 3);
        Mesh[] meshes = [RandomMesh(3000, seed: 1), RandomMesh(5, seed: 2), RandomMesh(2500, seed: 3)];
        Matrix4x4[] poses = [Shifted, Turned, Matrix4x4.CreateScale(2)];

        // The second round reuses the crew with the meshes reversed, so anything left over from
        // the first would show.
        for (var round = 0; round < 2; round++)
        {
            crew.Clear();
            // ToArray makes the calls to Add happen now; left lazy, they would run only after Run.
            var firsts = meshes.Select(mesh => crew.Add(mesh, poses)).ToArray();
            crew.Run();

            // One after another, in the order they were added.
            Assert.Equal(round == 0 ? [0, 3000, 3005] : [0, 2500, 2505], firsts);
            Assert.Equal(5505, crew.Vertices.Length);
            foreach (var (mesh, first) in meshes.Zip(firsts))
            {
                var alone = new SkinnedVertex[mesh.Vertices.Length];
                Skin.Pose(mesh, poses, 0, alone);
                // Compared byte by byte, so even a rounding difference between the threads and the
                // single run fails.
                Assert.True(MemoryMarshal.AsBytes(crew.Vertices.Slice(first, alone.Length)).SequenceEqual(MemoryMarshal.AsBytes(alone.AsSpan())));
            }
            meshes = [.. meshes.Reverse()];
        }
    }

    /// <summary>
    /// The one triangle only completes the mesh; these tests look at vertices alone.
    /// </summary>
    private static Mesh MeshOf(params Vertex[] vertices) => new(vertices, [0, 0, 0], [0..3]);

    /// <summary>
    /// The fixed seed gives the same mesh on each run. Bones are drawn from 0 to 2 to match the
    /// three poses, and the weights add up to 255.
    /// </summary>
    private static Mesh RandomMesh(int count, int seed)
    {
        var random = new Random(seed);
        return MeshOf([.. Enumerable.Range(0, count).Select(_ => new Vertex
        {
            Position = new(random.NextSingle(), random.NextSingle(), random.NextSingle()),
            Normal = Vector3.UnitY,
            Bones = (uint)random.Next(3) | (uint)random.Next(3) << 8,
            Weights = 200 | 55 << 8,
        })]);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"{actual} is not {expected}");
}
