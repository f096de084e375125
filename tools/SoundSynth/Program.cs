/*
 * Renders the sound bank into one WAV file per clip, replacing files of the same name; wrong
 * arguments print the usage and return 2.
 */
using PocketToys.SoundSynth;
using PocketToys.SoundSynth.Output;

if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/SoundSynth -- assets/sounds");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var clip in SoundBank.Clips())
{
    var path = Path.Combine(folder, $"{clip.Name}.wav");
    WavFile.Write(path, clip.Channels);
    Console.WriteLine($"{clip.Channels[0].Seconds,6:F2} s  {path}");
}

return 0;
