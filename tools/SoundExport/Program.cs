using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Content.Sound;
using Tarvek.Tools.SoundExport;

// Writes every synthesised clip of the game to WAV files under the given folder (mirroring the resource paths)
// and prints the figures of each one, so the sounds can be checked by ear or by numbers.
if (args.Length != 1 || args[0] is "-h" or "--help")
{
    Console.WriteLine("usage: SoundExport OUTPUT_DIR");
    return args.Length == 1 ? 0 : 2;
}

var root = Path.GetFullPath(args[0]);
var provider = new SoundResourceProvider();
Console.WriteLine("path                                            seconds   peak    rms      dc  centroid  seam");
foreach (var path in provider.Paths.OrderBy(p => p, StringComparer.Ordinal))
{
    var clip = (AudioClip)provider.Load(path, typeof(AudioClip))!;
    var file = Path.Combine(root, path + ".wav");
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    using (var stream = File.Create(file)) WavWriter.Write(stream, clip.Samples!, clip.SampleRate);
    var a = ClipAnalysis.Of(clip.Samples!, clip.SampleRate);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{path,-46} {a.Seconds,8:0.000} {a.Peak,6:0.00} {a.Rms,6:0.000} {a.DcOffset,7:0.0000} {a.SpectralCentroid,8:0} {a.SeamJump,6:0.000}"));
}
return 0;
