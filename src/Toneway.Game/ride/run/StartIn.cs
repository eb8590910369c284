/*
 * Brings the ride scene from an empty start to a ride waiting for its first touch. The follow
 * camera is switched off on creation, and the first frame starts one asynchronous chain: the
 * shared systems, then the level's data and objects, then the screens. The steps pass their
 * results on through TempData, reached here as Run, so their order matters: the road needs the
 * level, and the character needs the road, bike and rider. An exception anywhere in the chain ends
 * the run and is reported.
 */
namespace Toneway.Game.Ride;

/// <summary>Assembles a run when the run scene starts. Nothing is loaded after it has opened the HUD.</summary>
public sealed partial class StartIn : Component
{
    public const string ROAD_MESH_SETTING_PATH = "Assets/GameData/RoadEditor/RoadMeshSetting.asset";
    public const string MOTO_CURVE_DATA_PATH = "Assets/GameData/ScriptableObject/MotoCurveData.asset";
    public const string EFFECT_DATA_PATH = "Assets/GameData/ScriptableObject/EffectData.asset";

    private const int TEXT_HOW_TO_STEER = 1015001;

    // A new player may still be reading when a timed tip would go: it stays until the first touch starts the ride.
    private const float TIP_SECONDS = float.PositiveInfinity;

    /// <summary>
    /// Each handle is stored before its load is awaited, so OnDestroyed can release it even when
    /// the load is still pending or has failed.
    /// </summary>
    private AssetHandle<RoadMeshSetting>? _load;
    private AssetHandle<MotoCurveData>? _loadCurve;
    private AssetHandle<EffectDataAsset>? _loadEffectData;

    /// <summary>With the next two, the level to ride when none was handed over.</summary>
    public AudioClip? Song { get; set; }

    public TextAsset? MusicJsonText { get; set; }

    public int MotoId { get; set; } = 1;

    /// <summary>Rides the scene's own level even when one was handed over.</summary>
    public bool IsTest { get; set; }

    /// <summary>Moved to the road's start. Its child "StartPoint" is where the run-up begins.</summary>
    public SceneObject Begin { get; set; } = null!;

    /// <summary>Moved to the road's end.</summary>
    public SceneObject End { get; set; } = null!;

    /// <summary>The address of the rider's template.</summary>
    public string RoleSource { get; set; } = "";

    public DriveStartCG StartCG { get; set; } = null!;

    public EndCG EndCg { get; set; } = null!;

    public FollowCamera FollowCamera { get; set; } = null!;

    private static TempData Run => TempData.Instance;

    /// <summary>
    /// The camera stays off until BuildCharacter has initialized it and mounted it on the
    /// character.
    /// </summary>
    protected override void OnCreated() => FollowCamera.Owner.SetActive(false);

    protected override void OnFirstFrame() => Start().Forget();

    protected override void OnDestroyed()
    {
        _load?.Release();
        _loadCurve?.Release();
        _loadEffectData?.Release();
    }

    private static async Task PrepareSystems()
    {
        await CorvaneFramework.Launch();
        await Sounds.Instance.Initialize();
        Run.Build();
        HighState.Instance.Build();
        await FxManager.Instance.Initialize();
        await ESModule.NewWord<GameWorld>();
        // Only the tutorial pays for the pool of arrows.
        if (GameManager.Instance.IsTutorialLevel)
        {
            await TutorialWorkShop.Instance.initialize();
        }

        new SceneObject(nameof(SkyBoxEffect)).Add<SkyBoxEffect>().Initialize();
    }

    private static void OpenScreens()
    {
        var ui = UIManager.Instance;
        // The loading panel is spared here because it closes with its own animation below. The
        // tutorial arrives without that panel, so the pattern also checks that it is visible.
        ui.CloseAllPanelExceptPanel([PanelType.Loading]);
        if (ui.Panels[PanelType.Loading] is LoadingPanelMediator { IsVisible: true } loading)
        {
            loading.CloseByAnim();
        }

        ui.OpenPanel(PanelType.Game);
        // The tip is tied to OnGameStart, which GameStartSystem sends at the first touch.
        if (GameManager.Instance.IsTutorialLevel)
        {
            UIUtlis.ShowNpcTips(TEXT_HOW_TO_STEER, TIP_SECONDS, [TutorialNoticeId.OnGameStart]);
        }
    }

    private async Task Start()
    {
        // Nothing awaits this task, so a failure has to be dealt with here. Run.End copes with a
        // half-built run, and afterwards IsOver keeps the run systems from answering most events.
        try
        {
            await PrepareSystems();
            await Assemble();
            OpenScreens();
        }
        catch (Exception error)
        {
            Run.End();
            CustomUtlis.ReportBrokenRun(error);
        }
    }

    /// <summary>
    /// Must follow PrepareSystems, which builds Run and the managers used here. The screens open
    /// only after it has finished.
    /// </summary>
    private async Task Assemble()
    {
        Run.RoadMeshSetting = await (_load = AssetStore.Load<RoadMeshSetting>(ROAD_MESH_SETTING_PATH));
        var curves = await (_loadCurve = AssetStore.Load<MotoCurveData>(MOTO_CURVE_DATA_PATH));
        Run.EffectData = await (_loadEffectData = AssetStore.Load<EffectDataAsset>(EFFECT_DATA_PATH));

        var (clip, level, motoId) = ChooseLevel();
        // A missing song stops the start-up before any road or bike is built.
        Run.Clip = clip ?? throw new InvalidOperationException("The run has no song.");
        Run.MusicJson = level;
        await ToneElementWorkShop.Instance.LoadResourcesAsync();
        await BuildingWorkShop.Instance.LoadResourcesAsync(Run.MusicJson);

        // BuildRoad moves Begin, and with it the child "StartPoint" that BuildCharacter reads, so
        // the road has to come first.
        var road = BuildRoad();
        await BuildBikeAndRider(TableTool.Reader.FindMotoById(motoId), curves);
        BuildCharacter(road);
        // Works on the same level object that ElementGenerator receives below, so it has to run
        // before that.
        AmendToneElement(Run.MusicJson, road.SampleData, curves);

        // The run-up leads from the character, standing at "StartPoint", to the road's first
        // point.
        var (from, to) = (Run.Character.Transform.Position, Begin.Transform.Position);
        StartCG.Initialize();
        StartCG.Deploy(from, to, Run.Character.Owner, Run.Moto, road.SampleData.MoveSpeed, FollowCamera);
        EndCg.Initialize();

        Run.Blackboard = new ScoreBlackboard();
        ElementGenerator.Instance.Initialize(Run.MusicJson);
        ElementGenerator.Instance.Refresh(0f);
        Run.Role.RoleActions.DriveStart.Enable();
    }

    /// <summary>The handed-over level, read already when the loading screen fetched it, or the scene's own.</summary>
    private (AudioClip? Clip, MusicJson Level, int MotoId) ChooseLevel()
    {
        var handOver = GameManager.Instance;
        // Taken before the choice is made, so this happens even when IsTest then prefers the
        // scene's own level.
        var level = handOver.TakeLevelJson();
        // With IsTest set, a handed-over level is passed over and Song, MusicJsonText and MotoId
        // are used. Without it, a cached level wins, and its text is parsed only if no parsed
        // level was handed over.
        return !IsTest && handOver.HasLevelCache()
            ? (handOver.LevelClip, level ?? LevelFile.Read(handOver.MusicJsonTxt), handOver.LevelMotoId)
            : (Song, LevelFile.Read(MusicJsonText?.Text ?? ""), MotoId);
    }

    private MusicRoad BuildRoad()
    {
        var road = Run.MusicRoad = new SceneObject(nameof(MusicRoad)).BuildBind<MusicRoad>();
        road.Initialize(Run.MusicJson, Run.RoadMeshSetting, Run.Clip);
        // The spline is read only after Initialize has received the level. Its first and last
        // points place the two markers.
        Begin.Transform.Position = road.Spline.Points[0].Position;
        End.Transform.Position = road.Spline.Points[^1].Position;
        return road;
    }

    private async Task BuildBikeAndRider(TableDataMoto row, MotoCurveData curves)
    {
        var bike = await AssetStore.Instantiate(row.prefab);
        Run.Moto = bike.BuildBind<Moto>();
        Run.Moto.Initialize(row, curves);
        Run.Moto.MotoEngine.OpenEngine();
        bike.Child(row.motoLight).SetActive(false);

        var rider = await AssetStore.Instantiate(RoleSource);
        // As a child of the bike's body the rider moves with it. DeadSystem moves the rider to the
        // character in a crash, and RevivalSystem mounts the rider here again.
        rider.Transform.Mount(Run.Moto.MotoBody.Body);
        Run.Role = rider.BuildBind<Role>();
        Run.Role.Initialize(row);
    }

    /// <summary>
    /// Bike and camera both become children of the character, so moving the character along the
    /// road carries them. Needs Run.Moto and Run.Role to be set.
    /// </summary>
    private void BuildCharacter(MusicRoad road)
    {
        var character = new SceneObject(nameof(Character))
            .BuildBind<Character, Moto, Role, MusicRoad>(Run.Moto, Run.Role, road);
        character.Transform.Position = Begin.Child("StartPoint").Transform.Position;
        Run.Moto.Transform.Mount(character.Transform);

        FollowCamera.Initialize();
        FollowCamera.Transform.Mount(character.Transform);
        FollowCamera.Owner.SetActive(true);
        FollowCamera.Owner.GetInChildren<BloomEffect>()?.Initialize();

        // Run.Character is set only after Deploy, so a failure before that leaves it null, which
        // Run.End allows for.
        character.Deploy(road.Spline, road.SampleData.MoveSpeed, road.ClipLength);
        Run.Character = character;
        Run.FollowCamera = FollowCamera;
    }
}
