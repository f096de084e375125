/*
 * Runs a throwaway SVG drawing and a throwaway JSON round trip on background threads, to pay their
 * first-use costs early. Begin returns without waiting for either task, and their results are
 * dropped.
 */
using System.Text;
using PocketToys.Desktop.Rasters;

namespace PocketToys.Desktop.Startup;

/// <summary>A library's first use takes many times as long as any other. This gets it done while the window opens.</summary>
public static class WarmUp
{
    /// <summary>
    /// Combines a gradient, a clip, a reused path, curves, an arc, a rotation and opacity, so that
    /// one tiny picture exercises many drawing features.
    /// </summary>
    private const string SampleSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <defs>
            <linearGradient id="a" x2="1"><stop offset="0" stop-color="#fff" stop-opacity=".5"/></linearGradient>
            <path id="b" d="M0 0H4Q8 0 8 4C8 8 4 8 4 8A4 4 0 0 1 0 4Z"/>
            <clipPath id="c"><circle cx="4" cy="4" r="4"/></clipPath>
          </defs>
          <g clip-path="url(#c)" transform="rotate(9)"><use href="#b" fill="url(#a)" stroke="#000"/></g>
          <rect width="4" height="4" rx="1" opacity=".5"/>
        </svg>
        """;

    public static void Begin()
    {
        InBackground(() => SvgArtwork.Rasterise(Encoding.UTF8.GetBytes(SampleSvg), new PixelSize(8, 8)).Dispose());
        InBackground(() => Json.Read<SampleData>(Json.Write(new SampleData())));
    }

    private static void InBackground(Action firstUse) => Task.Run(() => Guard.Run(firstUse));

    /// <summary>
    /// The fields take the round trip through scalars, an enum, arrays, a list and a dictionary.
    /// Each collection holds one element, so that its element type is handled too.
    /// </summary>
    internal sealed class SampleData
    {
        public bool flag = true;
        public long id = 1;
        public float share = 0.5f;
        public double amount = 0.5;
        public Blend[] choices = [Blend.Normal];
        public bool[] flags = [true];
        public int[] numbers = [1];
        public List<int> counts = [1];
        public Dictionary<string, string> table = new() { ["key"] = "value" };
    }
}
