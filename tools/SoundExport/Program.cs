using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Content.Sound;
using Tarvek.Tools.Shared;
using Tarvek.Tools.SoundExport;

// Writes every synthesised clip of the game to WAV files under the given folder (mirroring the resource paths)
// and prints the figures of each one, then the music's own table (see MusicReport), so the sounds can be checked by ear or by numbers; with --pictures a PNG
// of each clip's waveform and spectrogram goes next to its WAV.
return ToolOptions.Run(args, "SoundExport OUTPUT_DIR [--pictures]", [], ["--pictures"], Export);

static int Export(ToolOptions options)
{
    if (options.Words.Count != 1) throw new ToolUsageException("one output folder is needed");
    bool pictures = options.Has("--pictures");
    var root = Path.GetFullPath(options.Words[0]);
    var provider = new SoundResourceProvider();
    Console.WriteLine("path                                             seconds   peak    rms      dc  centroid  seam");
    foreach (var path in provider.Paths.OrderBy(p => p, StringComparer.Ordinal))
    {
        var clip = (AudioClip)provider.Load(path, typeof(AudioClip))!;
        var file = Path.Combine(root, path + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using (var stream = File.Create(file)) WavWriter.Write(stream, clip.Samples!, clip.SampleRate);
        if (pictures)
        {
            // Short effects get more pixels per second than minute-long loops, so both fit on a screen.
            float pixelsPerSecond = clip.Length < 3f ? 800f : 60f;
            var (width, height, rgb) = FrequencyPicture.Draw(clip.Samples!, clip.SampleRate, pixelsPerSecond);
            using var png = File.Create(Path.ChangeExtension(file, ".png"));
            PngFile.Write(png, width, height, rgb, alpha: false);
        }
        var a = ClipAnalysis.Of(clip.Samples!, clip.SampleRate);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{path,-48} {a.Seconds,7:0.000} {a.Peak,6:0.00} {a.Rms,6:0.000} {a.DcOffset,7:0.0000} {a.SpectralCentroid,8:0} {a.SeamJump,6:0.000}"));
    }
    MusicReport.Print(new SoundResourceProvider(), Console.Out);
    return 0;
}
