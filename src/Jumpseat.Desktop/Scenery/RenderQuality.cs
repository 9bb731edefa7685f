using System.Runtime.InteropServices;

namespace Jumpseat.Desktop;

/// <summary>What a quality level means.</summary>
/// <param name="Detail">Stretches the distances at which the coarser meshes take over.</param>
/// <param name="Samples">Per pixel; more than one gives the cleanest edges.</param>
/// <param name="FiltersEdges">Smooths the edges afterwards instead.</param>
/// <param name="MostLines">In a taller window, the scene is drawn this high and stretched. Screens never are.</param>
sealed record RenderQuality(float Detail, int Samples = 1, bool FiltersEdges = false, int MostLines = int.MaxValue)
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static unsafe string Driver => Marshal.PtrToStringUTF8(Gl.GetString(Gl.Renderer)) ?? "";

    public static bool IsSoftware => SoftwareRenderers.Any(Driver.Contains);

    /// <summary>The levels in the order of <see cref="GameDisplay.QualityNames"/>, for the open window's driver.</summary>
    public static unsafe RenderQuality[] Levels()
    {
        int mostSamples;
        Gl.GetIntegerv(Gl.MaxSamples, &mostSamples);

        return
        [
            new(Detail: 0.5f, MostLines: 720),
            IsSoftware ? new(Detail: 1, FiltersEdges: true) : new(Detail: 1.5f, Samples: 4),
            new(Detail: 4, Samples: Math.Min(8, mostSamples)),
        ];
    }
}
