using System.Numerics;
using Raylib_cs;

namespace NightBite.Desktop.Rendering;

/// <summary>
/// The one shader every mesh is drawn with: an ambient light brighter from above than from below, a directional key
/// and a directional fill, a few point lights, a rim of light along the silhouettes of the surfaces that ask for
/// one, the material colour times the vertex colour, emission, and an unlit switch.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>Point lights the shader takes at once.</summary>
    public const int MaxPointLights = 8;

    /// <summary>Vertex stage; the attribute and matrix names are the ones the window layer fills.</summary>
    public const string VertexSource =
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Fragment stage.</summary>
    public const string FragmentSource =
        """
        #version 330
        #define MAX_POINT_LIGHTS 8
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform float unlit;
        uniform vec3 rimColor;
        uniform float rimGrow;
        uniform vec3 ambient;
        uniform vec3 eyePosition;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 fillDirection;
        uniform vec3 fillColor;
        uniform int pointCount;
        uniform vec3 pointPosition[MAX_POINT_LIGHTS];
        uniform vec3 pointColor[MAX_POINT_LIGHTS];
        uniform float pointRange[MAX_POINT_LIGHTS];
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = baseColor * fragColor;
            if (unlit > 0.5)
            {
                finalColor = vec4(albedo.rgb + emission, albedo.a);
                return;
            }
            vec3 n = normalize(fragNormal);
            // Sky above, floor below: surfaces facing up catch more of the room's bounced light than those facing down.
            vec3 light = ambient * (1.0 + 0.3 * n.y) + sunColor * max(dot(n, -sunDirection), 0.0)
                + fillColor * max(dot(n, -fillDirection), 0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 toLight = pointPosition[i] - fragPosition;
                float d = max(length(toLight), 0.0001);
                float fade = clamp(1.0 - d / pointRange[i], 0.0, 1.0);
                light += pointColor[i] * (fade * fade * max(dot(n, toLight / d), 0.0));
            }
            vec3 glow = emission;
            if (rimGrow >= 0.0)
            {
                // Light grazing the edges that turn away from the eye; it grows with distance, so a far, small
                // figure keeps a bright outline.
                vec3 toEye = eyePosition - fragPosition;
                float d = length(toEye);
                float edge = 1.0 - max(dot(n, toEye / max(d, 0.0001)), 0.0);
                glow += rimColor * (edge * edge * edge * (1.0 + rimGrow * d));
            }
            finalColor = vec4(albedo.rgb * light + glow, albedo.a);
        }
        """;

    private readonly int baseColorLoc;
    private readonly int emissionLoc;
    private readonly int unlitLoc;
    private readonly int rimColorLoc;
    private readonly int rimGrowLoc;
    private readonly int ambientLoc;
    private readonly int eyePositionLoc;
    private readonly int sunDirectionLoc;
    private readonly int sunColorLoc;
    private readonly int fillDirectionLoc;
    private readonly int fillColorLoc;
    private readonly int pointCountLoc;
    private readonly int pointPositionLoc;
    private readonly int pointColorLoc;
    private readonly int pointRangeLoc;
    private Raylib_cs.Material material;

    /// <summary>Compiles the shader; <see cref="IsValid"/> tells whether the GL driver took it.</summary>
    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        IsValid = Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();
        baseColorLoc = Raylib.GetShaderLocation(Shader, "baseColor");
        emissionLoc = Raylib.GetShaderLocation(Shader, "emission");
        unlitLoc = Raylib.GetShaderLocation(Shader, "unlit");
        rimColorLoc = Raylib.GetShaderLocation(Shader, "rimColor");
        rimGrowLoc = Raylib.GetShaderLocation(Shader, "rimGrow");
        ambientLoc = Raylib.GetShaderLocation(Shader, "ambient");
        eyePositionLoc = Raylib.GetShaderLocation(Shader, "eyePosition");
        sunDirectionLoc = Raylib.GetShaderLocation(Shader, "sunDirection");
        sunColorLoc = Raylib.GetShaderLocation(Shader, "sunColor");
        fillDirectionLoc = Raylib.GetShaderLocation(Shader, "fillDirection");
        fillColorLoc = Raylib.GetShaderLocation(Shader, "fillColor");
        pointCountLoc = Raylib.GetShaderLocation(Shader, "pointCount");
        pointPositionLoc = Raylib.GetShaderLocation(Shader, "pointPosition");
        pointColorLoc = Raylib.GetShaderLocation(Shader, "pointColor");
        pointRangeLoc = Raylib.GetShaderLocation(Shader, "pointRange");
        material = Raylib.LoadMaterialDefault();
        material.Shader = Shader;
    }

    /// <summary>The compiled program.</summary>
    public Shader Shader { get; }

    /// <summary>False when the driver refused the shader and the window layer's default one stands in.</summary>
    public bool IsValid { get; }

    /// <summary>The material to pass to mesh draws; its shader is this one.</summary>
    public Raylib_cs.Material Material => material;

    /// <summary>Sets the lights of one camera's view, in the window layer's space.</summary>
    public void SetLights(in ViewLights lights, int pointCount, Vector3[] positions, Vector3[] colors, float[] ranges)
    {
        Raylib.SetShaderValue(Shader, ambientLoc, lights.Ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, eyePositionLoc, lights.Eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, sunDirectionLoc, lights.KeyDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, sunColorLoc, lights.KeyColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fillDirectionLoc, lights.FillDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fillColorLoc, lights.FillColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, pointCountLoc, pointCount, ShaderUniformDataType.Int);
        if (pointCount > 0)
        {
            Raylib.SetShaderValueV(Shader, pointPositionLoc, positions, ShaderUniformDataType.Vec3, pointCount);
            Raylib.SetShaderValueV(Shader, pointColorLoc, colors, ShaderUniformDataType.Vec3, pointCount);
            Raylib.SetShaderValueV(Shader, pointRangeLoc, ranges, ShaderUniformDataType.Float, pointCount);
        }
    }

    /// <summary>Sets the surface of the next draws from a material and the rim light over it, if any.</summary>
    public void SetSurface(NightBite.Engine.Material m, NightBite.Engine.RimLight? rimLight)
    {
        NightBite.Engine.Color c = m.Color, e = m.Emission, r = rimLight?.Color ?? NightBite.Engine.Color.Black;
        Raylib.SetShaderValue(Shader, baseColorLoc, new Vector4(c.R, c.G, c.B, c.A), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, emissionLoc, new Vector3(e.R, e.G, e.B), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, unlitLoc, m.Unlit ? 1f : 0f, ShaderUniformDataType.Float);
        bool rim = r.R + r.G + r.B > 0f;
        Raylib.SetShaderValue(Shader, rimColorLoc, new Vector3(r.R, r.G, r.B), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, rimGrowLoc, rim ? rimLight!.GrowthPerUnit : -1f, ShaderUniformDataType.Float);
    }

    /// <summary>Frees the program.</summary>
    public unsafe void Dispose()
    {
        if (IsValid)
        {
            Raylib.UnloadShader(Shader);
        }

        Raylib.MemFree(material.Maps);
        material.Maps = null;
    }
}
