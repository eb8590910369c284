namespace Toneway.Game.Screens;

/// <summary>A song's card, ready to be an element of a <see cref="UILoopList"/>.</summary>
public sealed class SongItemMediator : SongItem
{
    public UILoopListElement Element { get; private set; } = null!;

    public override void OnPoolObjectInit()
    {
        base.OnPoolObjectInit();
        Element = UILoopListElement.CreateInstance(Owner, this);
    }
}
