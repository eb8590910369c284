/*
 * Runs the songs command from parsed options to written files. Create declares the arguments and
 * turns expected failures into an exit code; RunAsync reads the scores, picks the songs and makes
 * the products in a fixed order. Audio comes before levels because WriteLevelAsync reads back the
 * MP3 that WriteAudioAsync wrote. Songs within one stage run in parallel and share only the
 * progress writer and a counter.
 */
using System.CommandLine;
using Toneway.Tools.Levels;
using Toneway.Tools.Music.Mixing;
using Toneway.Tools.Music.Notation;
using Toneway.Tools.Music.Sounds;

namespace Toneway.Tools.Music;

/// <summary>The <c>songs</c> command: makes audio, beat files, levels, the song list and the sound effects.</summary>
public sealed class SongsCommand(SongFiles files, TextWriter progress)
{
    /// <summary>A kind of file that can be made without the others.</summary>
    public enum Product
    {
        Sounds,
        Audio,
        Levels,
    }

    public static Command Create()
    {
        var ids = new Argument<string[]>("ID") { Description = "The scores to render; all when none is named." };
        // Nullable, so that leaving the option out gives null, which RunAsync takes as no
        // restriction.
        var only = new Option<Product?>("--only")
        {
            Description = "Make one kind of file. Beat files and the list go with the levels. Only audio needs LAME.",
        }.OneOf();
        var jobs = new Option<uint>("--jobs") { Description = "Songs to work on at once; 0 for one a processor." }
            .WholeNumber();
        var command = new Command("songs", "Render the scores to audio, beat files, levels and the song list.")
        {
            ids, only, jobs,
        };
        command.SetAction(async options =>
        {
            try
            {
                // Songs report from several threads at once, so the writer has to be synchronized
                // to keep their lines whole.
                var progress = TextWriter.Synchronized(options.InvocationConfiguration.Output);
                await new SongsCommand(SongFiles.OfCheckout(), progress)
                    .RunAsync(options.GetValue(ids) ?? [], options.GetValue(only), (int)options.GetValue(jobs));
                return 0;
            }
            catch (Exception error) when (error is FormatException or IOException or InvalidDataException)
            {
                // Bad scores and missing files end as one line of text and exit code 1; other
                // exceptions pass through with their stack trace.
                options.InvocationConfiguration.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    /// <exception cref="FormatException">A score is wrong.</exception>
    /// <exception cref="IOException">A score, an audio file or LAME is missing.</exception>
    public async Task RunAsync(string[] ids, Product? only, int jobs)
    {
        // Reads all scores even when a few are named, because the song list is written from the
        // full set.
        var all = files.ReadSongs();
        // An unknown ID throws here, before anything is written. The exception is an IOException,
        // so Create reports it as a message.
        var chosen = ids.Length == 0 ? all : Array.ConvertAll(ids, id => Array.Find(all, song => song.Id == id)
            ?? throw new FileNotFoundException($"There is no score \"{id}\" in {files.Scores}."));
        // Sounds belong to no song, so naming IDs without --only skips them.
        if (only is Product.Sounds || (only is null && ids.Length == 0))
        {
            WriteSounds();
        }

        if (only is null or Product.Audio)
        {
            // Awaited to the end, so every chosen MP3 exists before the first level is built.
            await ForEachAsync(chosen, jobs, WriteAudioAsync);
        }

        if (only is null or Product.Levels)
        {
            await ForEachAsync(chosen, jobs, WriteLevelAsync);
            // Uses all songs, not the chosen ones, or rendering a single song would drop the other
            // rows from the list.
            AtomicFile.Write(files.List, SongJson.List(all));
            progress.WriteLine($"Wrote {files.List}");
        }
    }

    private async Task ForEachAsync(Song[] songs, int jobs, Func<Song, Task<string>> make)
    {
        var done = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = jobs > 0 ? jobs : Environment.ProcessorCount };
        await Parallel.ForEachAsync(songs, options, async (song, _) =>
        {
            var report = await make(song);
            // The increment is atomic because workers share the counter. Lines appear in the order
            // songs finish, not in list order.
            progress.WriteLine($"[{Interlocked.Increment(ref done),2}/{songs.Length}] {song.Id,-18} {report}");
        });
    }

    private void WriteSounds()
    {
        var cues = SoundEffects.Cues();
        foreach (var (name, cue) in cues)
        {
            // Finish adds reverb and scales the cue's own buffer in place, so it must run once per
            // cue.
            AtomicFile.Write(files.Sound(name), WavWriter.Bytes(cue.Finish().Channels));
        }

        AtomicFile.Write(files.EngineLoop, WavWriter.Bytes(EngineHum.Render()));
        progress.WriteLine($"Wrote {cues.Count} sounds and the engine loop");
    }

    private async Task<string> WriteAudioAsync(Song song)
    {
        progress.WriteLine($"        {song.Id,-18} rendering...");
        var sound = Mixdown.Render(song);
        // Encoding is awaited before Write is called, so a failed encoder leaves the earlier MP3
        // untouched.
        AtomicFile.Write(files.Asset(SongFiles.AudioAddress(song)), await Mp3Encoder.EncodeAsync(sound));
        return $"audio: {song.Seconds:0.0} s, {Loudness.Integrated(sound):0.0} LUFS, "
            + $"true peak {Loudness.TruePeak(sound):0.0} dB";
    }

    private async Task<string> WriteLevelAsync(Song song)
    {
        var beats = BeatChart.Of(song);
        // Takes the encoded file, not a fresh render, so with --only levels the MP3 must already
        // be there.
        var audio = await File.ReadAllBytesAsync(files.Asset(SongFiles.AudioAddress(song)));
        var difficulty = DifficultyOf(song);
        var level = LevelBuilder.Build(beats, AudioClip.FromMp3(song.Id, audio), difficulty, seed: song.Order);
        // Checked before both writes, so a faulty level replaces neither the beat file nor the
        // level.
        if (LevelFile.FindFault(level) is { } fault)
        {
            throw new InvalidDataException($"{song.Id} makes no valid level: {fault}.");
        }

        AtomicFile.Write(files.Beats(song), SongJson.Beats(beats));
        AtomicFile.Write(files.Asset(SongFiles.LevelAddress(song)), LevelFile.Write(level));
        return $"level: {difficulty}, {CustomUtlis.CalculateMaxCombo(level)} tones, "
            + $"{level.Nodes.Count(node => node.ElementType == ElementType.Obstacle)} obstacles";
    }

    /// <summary>
    /// Goes by place in the list: 4 is Easy, 5 Normal, 9 Hard, and the tutorial's 0 is Easy. Moving
    /// a song can therefore change its level, also through the seed.
    /// </summary>
    private static DifficultyType DifficultyOf(Song song) => song.Order switch
    {
        <= 4 => DifficultyType.Easy,
        <= 8 => DifficultyType.Normal,
        _ => DifficultyType.Hard,
    };
}
