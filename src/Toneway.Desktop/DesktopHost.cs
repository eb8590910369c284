using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Toneway.Desktop.Devices;
using Toneway.Desktop.Graphics;
using Toneway.Desktop.Windowing;
using static SDL.SDL3;

namespace Toneway.Desktop;

/// <summary>Runs the engine in a window, with sound. The thread that makes it is the main thread.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private const string ICON = "art/icon.svg";

    private readonly DesktopOptions _options;
    private readonly GameWindow _window;
    private readonly EventPump _events;
    private readonly GlRenderer _renderer;
    private readonly WarmUp _warmUp;
    private readonly FramePacer _pacer;
    private readonly AudioClock _clock = new(AudioMixer.Main, TimeProvider.System);
    private readonly AudioDevice _audio;
    private readonly Controllers _controllers;
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;

    /// <summary>Opens the window and starts the engine, with nothing in it.</summary>
    /// <exception cref="HostException">There is no display, or it has no OpenGL 3.3.</exception>
    public DesktopHost(DesktopOptions options)
    {
        NativeHeap.Configure();
        _options = options;

        // The first drawing takes long to get going, so the icon is begun while the window opens.
        var icon = Task.Run(() => Pictures.Decode(ICON, File.ReadAllBytes(Path.Combine(AssetFolder, ICON))));
        _window = new GameWindow(options.Title, options.Size);
        EngineLoop.Start(this, _window.Picture.Width, _window.Picture.Height);

        var abilities = Abilities.Of(_window.Gl);
        _events = new EventPump(_window);
        _renderer = new GlRenderer(_window.Gl, abilities, countsFragments: options.CountsFragments);
        _warmUp = new WarmUp(_renderer);
        _pacer = new FramePacer(_window, !abilities.IsSoftware);
        _audio = new AudioDevice(_clock);
        _controllers = new Controllers();
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        ThreadTurns.Arrange();
        ShowIcon(icon).Forget();
    }

    public string DataFolder => _options.DataFolder;

    public string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public Uri? Server => _options.Server;

    public TimeProvider Calendar => TimeProvider.System;

    public string Locale { get; } = PreferredLocale();

#pragma warning disable RS0030 // The host is where the game's seed comes from.
    public int RandomSeed { get; } = Random.Shared.Next();
#pragma warning restore RS0030

    /// <summary>What each material drew, when the options asked for it.</summary>
    public FragmentCensus? Fragments => _renderer.Census;

    /// <summary>How many shader programs the driver has been given to compile so far.</summary>
    public int ShaderPrograms => _renderer.ProgramCount;

    /// <summary>When the last frame went to the window, on the clock of <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public long ShownAt { get; private set; }

    /// <summary>The shipped songs, and a server on this machine, can be reached without any network.</summary>
    public bool IsNetworkReachable =>
        Server is null or { IsLoopback: true } || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Runs frames until the window is closed.</summary>
    public void Run()
    {
        while (RunFrame())
        {
        }
    }

    /// <summary>Runs a frame, shows it and waits until the next is due. False once the window is closed.</summary>
    public bool RunFrame()
    {
        _events.Pump();
        EngineLoop.RunFrame(_clock.NextDelta());
        ShowFrame();
        _pacer.WaitForNextFrame();
        _events.WaitWhileMinimised();
        return !_events.IsCloseRequested;
    }

    /// <summary>Puts the engine's last frame in the window.</summary>
    public void ShowFrame()
    {
        _warmUp.Run();
        _renderer.Place(_window.Picture.X, _window.Picture.Y, _window.Picture.FillsWindow);
        _renderer.Draw(EngineLoop.DrawList);
        _renderer.Show();
        _window.Swap();
        ShownAt = Stopwatch.GetTimestamp();
    }

    /// <summary>Saves the last frame as a PNG.</summary>
    public void Screenshot(string path) => _renderer.SavePng(path);

    public void OpenLink(Uri address)
    {
        // Links come from servers, and the system would as readily start a program as open a page.
        if (address.Scheme is not ("http" or "https") || !SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Could not open {address} in a browser.");
        }
    }

    public void Rumble(float strength, float seconds) => _controllers.Rumble(strength, seconds);

    public void Dispose()
    {
        _audio.Dispose();
        EngineLoop.Stop();
        _interrupt.Dispose();
        _terminate.Dispose();
        _controllers.Dispose();
        _warmUp.Dispose();
        _window.Dispose();
    }

    private static unsafe string PreferredLocale()
    {
        var locales = SDL_GetPreferredLocales(null);
        var tag = locales == null || locales[0] == null
            ? "en"
            : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-');
        SDL_free(locales);
        return tag;
    }

    /// <summary>The first signal closes the window, so that settings are saved; a second ends the process.</summary>
    private void CloseOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !_events.IsCloseRequested;
        _events.RequestClose();
    }

    private async Task ShowIcon(Task<Texture> painting)
    {
        using var icon = await painting;
        _window.SetIcon(icon);
    }
}
