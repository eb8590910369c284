namespace Toneway.Engine.Assets;

/// <summary>How several keys choose assets.</summary>
public enum MergeMode
{
    /// <summary>Those that carry any of the keys.</summary>
    Union,

    /// <summary>Those that carry every key.</summary>
    Intersection,
}

/// <summary>
/// Everything that the game loads by address or label. An address names something registered, or a file inside the
/// asset folder. What is registered is made on first use and kept. Files are read off the main thread, shared while
/// anyone holds them and disposed with the last release.
/// </summary>
public static class AssetStore
{
    private static readonly OrderedDictionary<string, Registration> _registered = [];
    private static readonly Dictionary<(string Address, Type Type), OpenFile> _openFiles = [];
    private static readonly Dictionary<Type, Func<string, byte[], object>> _fileReaders = new()
    {
        [typeof(TextAsset)] = (name, bytes) => new TextAsset(name, bytes),
        [typeof(Texture)] = Pictures.Decode,
        [typeof(AudioClip)] = AudioClip.FromFile,
    };

    /// <summary>
    /// Registers an asset that is made when first asked for. A later registration replaces an earlier.
    /// </summary>
    public static void Register<T>(string address, Func<T> make, params string[] labels)
        where T : class => RegisterSlow(address, () => Task.FromResult(make()), labels);

    /// <summary>Registers an asset that takes a while to make.</summary>
    public static void RegisterSlow<T>(string address, Func<Task<T>> make, params string[] labels)
        where T : class => _registered[address] = new Registration(typeof(T), labels, async () => await make());

    /// <summary>Registers a template named after the last step of its address, less any extension.</summary>
    public static void RegisterTemplate(string address, Func<SceneObject> build, params string[] labels) =>
        Register(address, () => new Template(Path.GetFileNameWithoutExtension(address), build), labels);

    /// <summary>Registers a scene named after the last step of its address, less any extension.</summary>
    public static void RegisterScene(string address, Action build) =>
        Register(address, () => new SceneTemplate(Path.GetFileNameWithoutExtension(address), build));

    /// <summary>Gives a file in the asset folder an address of its own, or labels.</summary>
    public static void RegisterFile<T>(string address, string file, params string[] labels)
        where T : class => RegisterSlow(address, async () => (T)await ReadFile(file, typeof(T)), labels);

    /// <summary>The addresses of everything registered that is a <typeparamref name="T"/>.</summary>
    public static IEnumerable<string> AddressesOf<T>() =>
        _registered.Where(entry => entry.Value.Type.IsAssignableTo(typeof(T))).Select(entry => entry.Key);

    public static AssetHandle<T> Load<T>(string address)
        where T : class
    {
        if (_registered.TryGetValue(address, out var registration))
        {
            return new AssetHandle<T>(As<T>(registration.Load(), address), () => { });
        }

        var key = (address, typeof(T));
        if (!_openFiles.TryGetValue(key, out var file) || file.Load.IsFaulted)
        {
            _openFiles[key] = file = new OpenFile(ReadFile(address, typeof(T)));
        }

        file.Holders++;
        return new AssetHandle<T>(As<T>(file.Load, address), () => Close(key, file).Forget());
    }

    public static AssetHandle<IReadOnlyList<T>> LoadAll<T>(string label)
        where T : class => LoadAll<T>([label], MergeMode.Union);

    /// <summary>
    /// Loads, in the order of registration, the assets that keys (labels or addresses) choose. None is a failure.
    /// </summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAll<T>(IReadOnlyList<string> keys, MergeMode mode)
        where T : class
    {
        var loads = AddressesOf<T>().Where(IsChosen).ToList().ConvertAll(address => Load<T>(address).Task);
        return new AssetHandle<IReadOnlyList<T>>(Gather(), () => { });

        bool IsChosen(string address)
        {
            var matches = keys.Count(key => key == address || _registered[address].Labels.Contains(key));
            return mode == MergeMode.Union ? matches > 0 : matches == keys.Count;
        }

        async Task<IReadOnlyList<T>> Gather() => loads.Count > 0
            ? await Task.WhenAll(loads)
            : throw new KeyNotFoundException($"No {typeof(T).Name} is labelled {string.Join(", ", keys)}.");
    }

    /// <summary>Builds the template at an address. Releasing the handle destroys what was built.</summary>
    public static AssetHandle<SceneObject> Instantiate(string address, Transform? parent = null)
    {
        var building = Build();
        return new AssetHandle<SceneObject>(building, () => DestroyOnceBuilt().Forget());

        async Task<SceneObject> Build() => (await Load<Template>(address)).Instantiate(parent);

        async Task DestroyOnceBuilt() => (await building.OrNull())?.Destroy();
    }

    /// <summary>
    /// Reads at once the built-in text <c>NAME.tsv</c> or <c>NAME.txt</c> in the asset folder; null when absent.
    /// </summary>
    public static TextAsset? LoadBuiltInText(string name) =>
        new[] { PathOf(name + ".tsv"), PathOf(name + ".txt") }.FirstOrDefault(File.Exists) is { } path
            ? new TextAsset(name, File.ReadAllBytes(path))
            : null;

    /// <summary>The full path of a file in the asset folder.</summary>
    /// <exception cref="UnauthorizedAccessException">The address leads out of the folder.</exception>
    public static string PathOf(string address)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.Host.AssetFolder))
            + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(address.Replace('\\', '/'), folder);
        return path.StartsWith(folder, StringComparison.Ordinal)
            ? path
            : throw new UnauthorizedAccessException($"The address \"{address}\" leads out of the assets.");
    }

    private static async Task<T> As<T>(Task<object> load, string address)
        where T : class =>
        await load as T ?? throw new InvalidCastException($"\"{address}\" is not a {typeof(T).Name}.");

    private static async Task<object> ReadFile(string address, Type type)
    {
        var path = PathOf(address);
        var read = _fileReaders.GetValueOrDefault(type)
            ?? throw new KeyNotFoundException($"No {type.Name} has the address \"{address}\".");
        return await Background.Run(() => read(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path)));
    }

    private static async Task Close((string Address, Type Type) key, OpenFile file)
    {
        if (--file.Holders > 0)
        {
            return;
        }

        if (_openFiles.GetValueOrDefault(key) == file)
        {
            _openFiles.Remove(key);
        }

        (await file.Load.OrNull() as IDisposable)?.Dispose();
    }

    private sealed class Registration(Type type, string[] labels, Func<Task<object>> make)
    {
        private Task<object>? _load;

        public Type Type { get; } = type;

        public string[] Labels { get; } = labels;

        public Task<object> Load() => _load is { IsFaulted: false } ? _load : _load = make();
    }

    private sealed class OpenFile(Task<object> load)
    {
        public Task<object> Load { get; } = load;

        public int Holders { get; set; }
    }
}
