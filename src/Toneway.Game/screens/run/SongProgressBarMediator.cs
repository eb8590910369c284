namespace Toneway.Game.Screens;

/// <summary>Marks the HUD's progress bar, which <see cref="GamePanelMediator"/> fills.</summary>
public sealed class SongProgressBarMediator : Component;
