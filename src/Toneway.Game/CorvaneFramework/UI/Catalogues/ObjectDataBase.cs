namespace Corvane.UI;

/// <summary>A catalogue of pictures by name.</summary>
public abstract class ObjectDataBase<T>
    where T : class
{
    /// <summary>The folder among the assets whose drawings <see cref="UpdateDataBase"/> lists.</summary>
    public string Folder { get; init; } = "";

    /// <summary>Put before each file's name to make its key.</summary>
    public string Prefix { get; init; } = "";

    public T GetObject(string path) =>
        GetDictionary().GetValueOrDefault(path) ?? throw new KeyNotFoundException($"找不到匹配项{path}");

    /// <summary>Fills the catalogue anew from <see cref="Folder"/>.</summary>
    public void UpdateDataBase()
    {
        var map = new Dictionary<string, T>();
        if (Folder.Length > 0 && AssetStore.PathOf(Folder) is var folder && Directory.Exists(folder))
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*.svg"))
            {
                var key = Prefix + Path.GetFileNameWithoutExtension(file);
                map.Add(key, FromPicture(Pictures.FromSvg(key, File.ReadAllBytes(file))));
            }
        }

        OnDataBaseUpdate(map);
    }

    /// <summary>Fills the catalogue and hands it back. There is nothing to save: the folder is the asset.</summary>
    public ObjectDataBase<T> UpdateSelf()
    {
        UpdateDataBase();
        return this;
    }

    public abstract void OnDataBaseUpdate(Dictionary<string, T> map);

    protected abstract Dictionary<string, T> GetDictionary();

    protected abstract T FromPicture(Texture picture);
}
