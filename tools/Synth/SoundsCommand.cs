/*
 * Builds the "sounds" command, which renders the effects and songs and pipes each tape through the
 * lame encoder into an MP3 in the chosen folder. Sounds are kept as functions, so the rendering
 * itself happens inside the parallel query. The exit code is 1 if any encoding failed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Yardbird.Tools;

/// <summary>Makes the game's MP3 files. They are committed, so only someone who changes a sound needs this.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Usually src/Content/assets/Audio" };
        var command = new Command("sounds", "Synthesises every effect and piece of music") { folder };
        command.SetAction(given =>
        {
            var target = Directory.CreateDirectory(given.GetRequiredValue(folder).FullName).FullName;
            var sounds = Effects
                .All.Concat(Songbook.All.ToDictionary(song => song.Name, Func<Tape> (song) => song.Record))
                .ToList();
            var failures = sounds
                .AsParallel()
                .Count(sound => !Encode(sound.Value(), Path.Combine(target, sound.Key + ".mp3")));
            Console.WriteLine($"sounds: {sounds.Count - failures} written, {failures} failed");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Encode(Tape tape, string file)
    {
        // Needs lame on the path. It reads headerless samples from standard input, so the 44.1
        // given here must match Tape.Rate, or pitch and speed would change.
        var start = new ProcessStartInfo(
            "lame",
            ["--quiet", "-r", "-s", "44.1", "-b", "128", "--resample", "44.1", "-", file]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        using var encoder = Process.Start(start)!;
        // WriteTo also closes the stream, which tells lame that the input has ended; without that,
        // WaitForExit would never return.
        tape.WriteTo(encoder.StandardInput.BaseStream);
        encoder.WaitForExit();
        Console.WriteLine(encoder.ExitCode == 0 ? file : encoder.StandardError.ReadToEnd());
        return encoder.ExitCode == 0;
    }
}
