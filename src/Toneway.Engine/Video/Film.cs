using SkiaSharp;

namespace Toneway.Engine.Video;

/// <summary>An animated WebP or GIF, decoded one frame after another into a texture.</summary>
internal sealed class Film : IDisposable
{
    private const int LONGEST_SIDE = 2048;

    // What browsers give a frame that claims to take next to no time.
    private const float DEFAULT_FRAME_SECONDS = 0.1f;

    private readonly SKCodec _codec;
    private readonly SKCodecFrameInfo[] _frames;

    /// <exception cref="InvalidDataException">The bytes are not a moving picture that can be played.</exception>
    public Film(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        _codec = SKCodec.Create(data) ?? throw new InvalidDataException($"{name} is not an animated WebP or GIF.");
        _frames = _codec.FrameInfo;
        if (_frames.Length < 2 || Math.Max(_codec.Info.Width, _codec.Info.Height) > LONGEST_SIDE)
        {
            _codec.Dispose();
            throw new InvalidDataException($"{name} does not move, or has a side over {LONGEST_SIDE} pixels.");
        }

        Picture = new Texture(name, _codec.Info.Width, _codec.Info.Height, null) { HasMipmaps = false };
        Show(0);
    }

    public Texture Picture { get; }

    public int Frame { get; private set; }

    public bool IsAtEnd => Frame == _frames.Length - 1;

    public float FrameSeconds => _frames[Frame].Duration > 10 ? _frames[Frame].Duration / 1000f : DEFAULT_FRAME_SECONDS;

    public void Show(int frame)
    {
        // A frame is usually a change to the one before it, which the picture then still holds.
        var required = _frames[frame].RequiredFrame;
        var canBuildOn = required >= 0 && frame == Frame + 1
            && _frames[Frame].DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
        var options = new SKCodecOptions(frame, canBuildOn ? Frame : -1);
        _codec.GetPixels(Picture.Pixels.Info, Picture.Pixels.GetPixels(), options);
        Picture.MarkChanged();
        Frame = frame;
    }

    public void Dispose()
    {
        Picture.Dispose();
        _codec.Dispose();
    }
}
