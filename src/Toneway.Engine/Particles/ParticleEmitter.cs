using System.Runtime.InteropServices;

namespace Toneway.Engine.Particles;

/// <summary>
/// Emits and moves the particles of a <see cref="ParticleStyle"/>. It costs nothing while it neither emits nor has
/// particles alive.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const float PREWARM_STEP = 0.1f;

    private static int _emittersCounted;

    private Particle[] _particles = [];
    private int _count;
    private int _playing;
    private float _time;
    private float _owed;
    private bool _isStarting;
    private bool _isLive;
    private Vector3 _lastPosition;
    private bool _isCounted;

    public ParticleStyle Style
    {
        get;
        set
        {
            Uncount();
            field = value;
            _particles = new Particle[value.MaxParticles];
            _count = 0;
            Count();
        }
    } = new() { MaxParticles = 0 };

    /// <summary>Plays whenever its object becomes active.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }

    /// <summary>True until the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>The emitters that are playing.</summary>
    internal static List<ParticleEmitter> Live { get; } = [];

    /// <summary>
    /// For each material, how many particles the emitters in being could show at once, so that a viewer can make room
    /// for them while the content loads rather than when they first play.
    /// </summary>
    internal static Dictionary<Material, int> MostParticlesByMaterial { get; } = [];

    /// <summary>Raised after each frame in which it was playing.</summary>
    internal event Action? Advanced;

    /// <summary>
    /// Starts from the beginning; a loop that is running carries on. An inactive emitter stays silent.
    /// </summary>
    public void Play()
    {
        if (!IsRunning || (IsEmitting && Style.Loops))
        {
            return;
        }

        IsEmitting = true;
        _isStarting = true;
        _playing++;
        _time = -Style.StartDelay;
        _owed = Style.IsRibbon ? 1 : 0;
        if (!_isLive)
        {
            _isLive = true;
            Live.Add(this);
        }
    }

    /// <summary>Ends the emission; live particles finish their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes the live particles.</summary>
    public void Clear() => _count = 0;

    /// <summary>Runs just before drawing, so that particles are born where their emitter is shown.</summary>
    internal static void AdvanceAll()
    {
        foreach (var emitter in Live)
        {
            emitter.Advance(emitter.Style.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            emitter._isLive = emitter.IsPlaying;
            emitter.Advanced?.Invoke();
        }

        Live.RemoveAll(static emitter => !emitter._isLive);
    }

    /// <summary>The point of no age that ties a ribbon to its emitter, once the ribbon has begun.</summary>
    internal Particle? RibbonHead() => IsEmitting && _count > 0 && _particles[_count - 1].Playing == _playing
        ? _particles[_count - 1] with
        {
            Position = Style.InWorldSpace ? Transform.Position : Vector3.Zero,
            Frame = Style.InWorldSpace ? Transform.Rotation : Quaternion.Identity,
            Age = 0,
        }
        : null;

    protected override void OnEnabled()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnDestroyed() => Uncount();

    private void Count()
    {
        if (Style.Material is not { } material || Style.MaxParticles == 0)
        {
            return;
        }

        _isCounted = true;
        CollectionsMarshal.GetValueRefOrAddDefault(MostParticlesByMaterial, material, out _) += Style.MaxParticles;
        _emittersCounted++;

        // Every emitter in being may play at once.
        Live.EnsureCapacity(_emittersCounted);
    }

    private void Uncount()
    {
        if (!_isCounted)
        {
            return;
        }

        _isCounted = false;
        _emittersCounted--;
        var material = Style.Material!;
        if ((MostParticlesByMaterial[material] -= Style.MaxParticles) == 0)
        {
            MostParticlesByMaterial.Remove(material);
        }
    }

    private void Advance(float seconds)
    {
        if (_isStarting)
        {
            _isStarting = false;
            _lastPosition = Transform.Position;
            for (var warmed = 0f; warmed < Style.Prewarm; warmed += PREWARM_STEP)
            {
                Advance(PREWARM_STEP);
            }
        }

        var survivors = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            Move(ref particle, seconds);
            if (particle.Age < particle.Lifetime)
            {
                _particles[survivors++] = particle;
            }
        }

        _count = survivors;
        if (IsEmitting)
        {
            Emit(seconds);
        }
    }

    private void Emit(float seconds)
    {
        var before = _time;
        var travel = Transform.Position - _lastPosition;
        _lastPosition = Transform.Position;
        _time += seconds;
        if (_time <= 0)
        {
            return;
        }

        // Births are spread over the frame, so that a fast emitter leaves an even trail rather than clumps.
        var emitting = MathF.Min(_time, Style.Loops ? _time : Style.Duration) - MathF.Max(before, 0);
        var due = Style.Rate * emitting + Style.RatePerDistance * travel.Length();
        for (_owed = MathF.Min(_owed + due, _particles.Length); _owed >= 1; _owed--)
        {
            var shareAgo = due > 0 ? MathF.Min((_owed - 1) / due, 1) : 0;
            Bear(seconds * shareAgo, -travel * shareAgo);
        }

        Burst(before, _time);
        if (_time >= Style.Duration && Style.Loops)
        {
            _time %= Style.Duration;
            Burst(0, _time);
        }
        else if (_time >= Style.Duration)
        {
            Stop();
        }
    }

    private void Burst(float from, float to)
    {
        foreach (var (time, count) in Style.Bursts)
        {
            for (var born = 0; time >= from && time < to && born < count; born++)
            {
                Bear(0, Vector3.Zero);
            }
        }
    }

    private void Bear(float age, Vector3 worldOffset)
    {
        if (_count == _particles.Length)
        {
            return;
        }

        var style = Style;
        var (position, direction) = style.Shape.Draw();
        var frame = style.InWorldSpace ? Transform.Rotation : Quaternion.Identity;
        ref var particle = ref _particles[_count++];
        particle = new Particle
        {
            Position = style.InWorldSpace ? Transform.ToWorld(position) + worldOffset : position,
            Velocity = frame.Rotate(direction * style.Speed.Draw() + style.Velocity),
            Frame = frame,
            Color = style.SecondColor is { } second ? Color.Lerp(style.Color, second, Dice.Value) : style.Color,
            Lifetime = style.Lifetime.Draw(),
            Size = style.Size.Draw(),
            Rotation = style.Rotation.Draw(),
            Spin = style.Spin.Draw(),
            Playing = _playing,
        };
        Move(ref particle, age);
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity + Style.Gravity * seconds) / (1 + Style.Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Rotation += particle.Spin * seconds;
    }
}
