/*
 * Renders one layer of one note and adds it to a track that other sounds may share, in blocks of
 * 16 samples. Each block is filled by a source picked from the layer's wave, distorted, filtered,
 * then scaled by a level that ramps across it. The source and both filter stages carry state from
 * one block to the next, so blocks must run in order from the start of the note. The filters
 * belong to the voice and not to the call, so a second AddTo would begin with what the first left
 * in them.
 */
namespace Toneway.Tools.Music.Synthesis;

/// <summary>One layer sounding one note.</summary>
public sealed class Voice(Layer layer, Note note, Settle slide, double vibratoCents, double beatSeconds, Random random)
{
    // Pitch and cutoff move once a block; the level moves on every sample.
    private const int BLOCK = 16;
    private const double VIBRATO_HERTZ = 5.4;
    private const double VIBRATO_WAIT_SECONDS = 0.16;
    private const double VIBRATO_GROWTH_SECONDS = 0.3;

    private readonly StateVariableFilter _firstStage = new(layer.Filter?.Pass ?? Pass.Low);
    private readonly StateVariableFilter _secondStage = new(layer.Filter?.Pass ?? Pass.Low);

    public void AddTo(Stereo track)
    {
        var start = Stereo.Samples(note.Start + layer.Delay);
        // A note that would outlast the track is cut at the track's end; one that starts beyond it
        // gets a negative length, and the loop does not run.
        var length = Math.Min(Stereo.Samples(layer.Envelope.Length(note.Length)), track.Length - start);
        var source = CreateSource();
        Span<Vector2> block = stackalloc Vector2[BLOCK];
        var level = 0f;
        for (var offset = 0; offset + BLOCK <= length; offset += BLOCK)
        {
            var time = (double)offset / Stereo.RATE;
            source.Fill(block, FrequencyAt(time), time);
            Distort(block);
            Shape(block, time);
            // The ramp starts from the level the last block reached and aims at the one due at
            // this block's end, so the level never jumps, which would click.
            var step = (LevelAt((double)(offset + BLOCK) / Stereo.RATE) - level) / BLOCK;
            for (var i = 0; i < BLOCK; i++)
            {
                level += step;
                track.Left[start + offset + i] += block[i].X * level;
                track.Right[start + offset + i] += block[i].Y * level;
            }
        }
    }

    private ISource CreateSource() => layer.Wave switch
    {
        Wave.Noise => new NoiseSource(layer.Width, random),
        Wave.String => new PluckedString(FrequencyAt(0), random),
        _ => new Oscillators(layer, Math.Max(FrequencyAt(0), FrequencyAt(note.Length)), random),
    };

    private double FrequencyAt(double time)
    {
        // Cents become semitones here; the vibrato is absent for the first 0.16 seconds and full
        // from 0.46.
        var vibrato = vibratoCents / 100 * Math.Clamp((time - VIBRATO_WAIT_SECONDS) / VIBRATO_GROWTH_SECONDS, 0, 1);
        var semitones = layer.Shift + layer.Bend.At(time) + slide.At(time)
            + layer.Climb * Math.Min(1, time / note.Length)
            + vibrato * Math.Sin(Math.Tau * VIBRATO_HERTZ * time);
        return layer.Hertz > 0 ? layer.Hertz * Math.Pow(2, semitones / 12) : Note.Frequency(note.Pitch + semitones);
    }

    private float LevelAt(double time)
    {
        // Without a swell the exponent is 0, and 0 to the power 0 is 1, so the factor is 1 even at
        // time 0.
        var swell = Math.Pow(Math.Min(1, time / note.Length), layer.Swell);
        return (float)(layer.Level * note.Velocity * swell * layer.Envelope.At(time, note.Length));
    }

    private void Distort(Span<Vector2> block)
    {
        if (layer.Drive == 0)
        {
            return;
        }

        foreach (ref var sample in block)
        {
            // The output stays within 1 either way: a driven value of 1 gives about 0.71, and 10
            // gives about 0.995.
            var driven = sample * (float)layer.Drive;
            sample = driven / Vector2.SquareRoot(Vector2.One + driven * driven);
        }
    }

    private void Shape(Span<Vector2> block, double time)
    {
        if (layer.Filter is not { } filter)
        {
            return;
        }

        var cutoff = filter.CutoffAt(time, note, beatSeconds);
        _firstStage.Tune(cutoff, filter.Resonance);
        _secondStage.Tune(cutoff);
        foreach (ref var sample in block)
        {
            sample = _firstStage.Next(sample);
            sample = filter.Steep ? _secondStage.Next(sample) : sample;
        }
    }
}
