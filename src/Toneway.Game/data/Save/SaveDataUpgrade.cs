namespace Toneway.Game.Data;

/// <summary>Carries a save record through every version after its own, up to a target.</summary>
public sealed class SaveDataUpgrade
{
    private readonly Queue<SaveDataVersion> _upgradeQueue;
    private readonly object _curVersionData;

    /// <param name="curVersion">One that has no record class counts as older than all that have.</param>
    public SaveDataUpgrade(SaveDataVersion curVersion, object curVersionData, SaveDataVersion targetVersion)
    {
        SaveDataTool.Log($"【存档】 当前版本：{curVersion}   目标版本：{targetVersion}");
        var versions = SaveDataConfig.VersionDictionary.Keys.Order().ToList();
        _upgradeQueue = new(versions.Take(versions.IndexOf(targetVersion) + 1).Skip(versions.IndexOf(curVersion) + 1));
        _curVersionData = curVersionData;
    }

    public object Upgrade()
    {
        var data = _curVersionData;
        while (_upgradeQueue.TryDequeue(out var version))
        {
            SaveDataTool.Log($"【存档】 更新---> 版本：{version}");
            var next = Activator.CreateInstance(SaveDataConfig.VersionDictionary[version].SaveDataClass)!;
            ((IUpgradeFrom)next).UpgradeFrom(data);
            ((IInitData)next).InitData();
            SaveDataTool.Log($"【存档】 更新--->版本： {version} 完成！");
            data = next;
        }

        return data;
    }
}
