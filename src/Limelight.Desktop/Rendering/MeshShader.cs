/*
 * Compiles one variant of the mesh shader and sets the uniforms that a single draw needs. A
 * Variant becomes a list of switches for the shader program, so each combination is a program of
 * its own. Use must come before SetLine, because uniforms are written to whichever program is
 * current.
 */
using Limelight.Engine.Rendering;

namespace Limelight.Desktop.Rendering;

/// <summary>The mesh shader cut down to what one kind of draw needs, which spares a software renderer the rest.</summary>
internal sealed unsafe class MeshShader
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _poses, _tints, _firstSlot, _hiding, _lineWidth, _lineColor;

    public MeshShader(GL gl, Variant variant)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, "Mesh.vert", variant.IsHull ? "Hull.frag" : "Surface.frag", variant.Switches());
        (_poses, _tints, _firstSlot) = (_program.Uniform("poses"), _program.Uniform("tints"), _program.Uniform("firstSlot"));
        _hiding = _program.Uniform("hiding");
        (_lineWidth, _lineColor) = (_program.Uniform("lineWidth"), _program.Uniform("lineColor"));
    }

    public void Use(SceneView view, in MeshDraw draw, in Matrix4x4 projection)
    {
        _program.Use(projection);
        // The location is -1 when the compiled variant has no active "poses" uniform, and then
        // looking up and packing the poses is skipped.
        if (_poses >= 0)
            SetPoses(view.Poses[draw.Poses]);

        var tints = view.Tints[draw.Tints];
        fixed (Vector4* first = tints)
            _gl.Uniform4(_tints, (uint)tints.Length, (float*)first);
        _gl.Uniform1(_firstSlot, draw.Slots.Start.Value);
        _gl.Uniform1(_hiding, draw.Material.Blending == Blending.Additive ? 0f : 1f);
    }

    public void SetLine(Vector2 clipSpaceWidth, Color color)
    {
        _gl.Uniform2(_lineWidth, clipSpaceWidth.X, clipSpaceWidth.Y);
        _gl.Uniform4(_lineColor, color.R, color.G, color.B, color.A);
    }

    private void SetPoses(ReadOnlySpan<Matrix4x4> poses)
    {
        // Three vectors for each pose take 48 bytes in place of 64, on the stack and in the
        // uniforms.
        var columns = stackalloc Vector4[3 * poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            // Transposing turns the matrix's columns into rows that can be copied whole. The
            // fourth column is dropped, as it is 0, 0, 0, 1 in an affine pose. A translation of
            // (5, 6, 7) ends up as the last components of the three vectors.
            var pose = Matrix4x4.Transpose(poses[i]);
            (columns[3 * i], columns[3 * i + 1], columns[3 * i + 2]) = (pose.X, pose.Y, pose.Z);
        }
        _gl.UniformMatrix3x4(_poses, (uint)poses.Length, false, (float*)columns);
    }

    /// <param name="IsPosed">Whether the vertices come already posed, in the camera's space.</param>
    public readonly record struct Variant(
        int Bones, bool IsHull = false, bool IsToon = false, bool IsMapped = false, bool IsBlended = false, bool IsPosed = false)
    {
        public IEnumerable<string> Switches()
        {
            (bool IsOn, string Name)[] flags =
                [(IsHull, "HULL"), (IsToon, "TOON"), (IsMapped, "MAPPED"), (IsBlended, "BLENDED"), (IsPosed, "POSED")];
            // A variant without bones still declares one pose, as a GLSL array cannot have a
            // length of zero; others have room for Mesh.MostBones.
            string[] sizes = [$"BONES {Bones}", $"POSES {(Bones == 0 ? 1 : Mesh.MostBones)}", $"SLOTS {MeshDraw.MostSlots}"];
            return flags.Where(flag => flag.IsOn).Select(flag => flag.Name).Concat(sizes);
        }
    }
}
