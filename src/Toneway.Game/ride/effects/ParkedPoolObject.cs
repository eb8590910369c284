namespace Toneway.Game.Ride;

/// <summary>A pooled object that is never switched off: while idle it waits far out of view.</summary>
public abstract class ParkedPoolObject : MonoPoolObject
{
    public override void OnPoolObjectInit()
    {
        Owner.SetActive(true);
        Transform.Position = RunPools.FAR_POSITION;
    }

    public override void OnPreload()
    {
    }

    public override void OnBeforeRecycle()
    {
        Transform.SetParent(null);
        Transform.Position = RunPools.FAR_POSITION;
    }
}
