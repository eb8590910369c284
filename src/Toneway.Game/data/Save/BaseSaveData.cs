namespace Toneway.Game.Data;

/// <summary>The base of save records.</summary>
public abstract class BaseSaveData : ISaveData, IInitData, IUpgradeFrom
{
    /// <summary>For upgrade steps: copies every stored value of a record into one that extends it.</summary>
    public static void CopyFieldFrom(object parent, object child)
    {
        foreach (var member in parent.GetType().GetProperties().Where(member => member.CanWrite))
        {
            child.GetType().GetProperty(member.Name)?.SetValue(child, member.GetValue(parent));
        }
    }

    public virtual void InitData()
    {
    }

    public virtual void UpgradeFrom(object lastData)
    {
    }
}
