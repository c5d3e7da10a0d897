/*
 * Compiles two programs that share a vertex stage, which passes positions through untouched
 * because GlQuadBuffer has already put them in the device's square. GlSurface picks one for each
 * run before drawing it: the special one if the run is grey or a silhouette or the clip has a
 * radius, else the plain one. UseSpecial sets its four uniforms anew, so nothing lingers from the
 * run before.
 */
using System.Numerics;
using Raylib_cs;

namespace Tavrenly.Desktop;

/// <summary>The window's two shaders: a plain one for nearly everything, and one for grey, silhouettes and rounded corners.</summary>
internal sealed class GlShaders : IDisposable
{
    /// <summary>The inputs have the names that the window library binds to the places 0, 1 and 3.</summary>
    private const string Corners = """
        #version 330
        in vec2 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        out vec2 place;
        out vec4 tint;
        void main()
        {
            place = vertexTexCoord;
            tint = vertexColor;
            gl_Position = vec4(vertexPosition, 0, 1);
        }
        """;

    private const string Inputs = """
        #version 330
        uniform sampler2D picture;
        in vec2 place;
        in vec4 tint;
        out vec4 color;

        """;

    private const string Plain = Inputs + "void main() { color = texture(picture, place) * tint; }";

    /// <summary>
    /// A tone.a of 0 keeps the picture's colour and 1 replaces it. The mask measures from the
    /// rounded edge: with a half width of 50 and a radius of 10, a pixel 50 right of the centre at
    /// mid-height gives 10 - 10 = 0 and is half covered.
    /// </summary>
    private const string Special = Inputs + """
        uniform vec4 mixture;
        uniform vec4 tone;
        uniform vec4 box;
        uniform float radius;
        void main()
        {
            color = texture(picture, place);
            color.rgb = mix(color.rgb, dot(color, mixture) * tone.rgb, tone.a);
            float outside = length(max(abs(gl_FragCoord.xy - box.xy) - box.zw + radius, 0.0)) - radius;
            color *= tint * (radius > 0.0 ? clamp(0.5 - outside, 0.0, 1.0) : 1.0);
        }
        """;

    private readonly Shader plain = Raylib.LoadShaderFromMemory(Corners, Plain);
    private readonly Shader special = Raylib.LoadShaderFromMemory(Corners, Special);
    private readonly int mixture, tone, box, radius;

    public GlShaders() => (mixture, tone, box, radius) = (Find("mixture"), Find("tone"), Find("box"), Find("radius"));

    public void UsePlain() => Rlgl.EnableShader(plain.Id);

    public void UseSpecial(bool isGrey, bool isSilhouette, in ClipArea clip, int screenHeight)
    {
        var rounded = clip.Rounded;
        // For a silhouette the mixture picks out alpha alone, which times a white tone gives
        // premultiplied white for the tint to colour. Grey wins if both are asked for.
        Set(mixture, isGrey ? new Vector4(Ink.GreyMix, 0) : Vector4.UnitW);
        Set(tone, isGrey ? new Vector4(Ink.GreyTone, 1) : isSilhouette ? Vector4.One : Vector4.Zero);
        // gl_FragCoord counts rows from the bottom, so the middle is turned over.
        Set(box, new Vector4(rounded.MidX, screenHeight - rounded.MidY, rounded.Width / 2, rounded.Height / 2));
        Raylib.SetShaderValue(special, radius, clip.Radius, ShaderUniformDataType.Float);
        Rlgl.EnableShader(special.Id);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(plain);
        Raylib.UnloadShader(special);
    }

    private int Find(string uniform) => Raylib.GetShaderLocation(special, uniform);

    private void Set(int uniform, Vector4 value) => Raylib.SetShaderValue(special, uniform, value, ShaderUniformDataType.Vec4);
}
