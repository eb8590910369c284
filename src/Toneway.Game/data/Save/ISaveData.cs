namespace Toneway.Game.Data;

/// <summary>Marks the record of one save version.</summary>
public interface ISaveData;

/// <summary>A save record that can fill itself with a new player's values.</summary>
public interface IInitData
{
    void InitData();
}

/// <summary>A save record that can take over what it needs from the record of the version before.</summary>
public interface IUpgradeFrom
{
    void UpgradeFrom(object lastData);
}
