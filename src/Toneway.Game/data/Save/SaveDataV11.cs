namespace Toneway.Game.Data;

/// <summary>The place of the next save version in the upgrade chain. No save is written in it yet.</summary>
public sealed class SaveDataV11 : ISaveData, IInitData, IUpgradeFrom
{
    public float Time { get; set; }

    public void InitData()
    {
    }

    public void UpgradeFrom(object lastData)
    {
    }
}
