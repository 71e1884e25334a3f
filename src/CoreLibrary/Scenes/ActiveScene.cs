using System.Collections;

namespace Dunmoral.Obrel;

/// <summary>Follows the active scene and carries the program-wide routine runner from one scene to the next.</summary>
public sealed class ActiveScene : FixtureSingleton<ActiveScene>
{
    private const string USE_THE_RUNNER = "Use the `ActiveScene.Coroutines` API instead.";
    private const string OBSOLETE = "Use ActiveScene.Coroutines instead.";

    private static readonly HashMap<Scene, float> s_SceneBirthdays = new();
    private static ICoroutineRunner? s_Coroutiner;

    /// <summary>The program-wide runner. Until shortly after the first scene has started, it only queues.</summary>
    public static ICoroutineRunner Coroutines => s_Coroutiner ??= new CoroutineRunnerBuffer();

    /// <summary>The active scene as last reported.</summary>
    public static Scene? Scene { get; private set; }

    public static bool IsPlaying => Current is { IsAlive: true } && App.IsRunning;

    /// <summary>The wait between the tracker's start and that of its runner: at least one frame.</summary>
    public TimeInterval DelayStartCoroutineRunner { get; init; } = TimeInterval.Frame;

    /// <summary>Fires, if it is enabled, after each change of the active scene.</summary>
    public VoidEvent ActiveSceneChanged { get; init; } = new();

    /// <summary>The start-up hook that runs before the first scene loads.</summary>
    public static void RegisterActiveSceneListener()
    {
        World.ActiveSceneChanged += OnActiveSceneChanged;
        World.SceneLoaded += OnSceneLoaded;
    }

    public static float GetSceneAge() => GetSceneAge(Scene);

    public static float GetSceneAge(string sceneName) => GetSceneAge(World.FindScene(sceneName));

    /// <summary>The real seconds since a scene finished loading, or 0 when it never did.</summary>
    public static float GetSceneAge(Scene? scene) =>
        s_SceneBirthdays.Find(scene, out var birthday) ? (float)Time.RealtimeSinceStartup - birthday : 0;

    [Obsolete(OBSOLETE)]
    public static void EnqueueCoroutine(IEnumerator routine) => Coroutines.Run(routine);

    [Obsolete(OBSOLETE)]
    public static void EnqueueCoroutine(IEnumerator routine, EngineObject? contract) =>
        Coroutines.Run(routine, contract);

    [Obsolete(OBSOLETE)]
    public static void EnqueueCoroutine(IEnumerator routine, string? key) => Coroutines.Run(routine, key);

    [Obsolete(OBSOLETE)]
    public static void EnqueueCoroutine(IEnumerator routine, out string guidKey) =>
        Coroutines.Run(routine, out guidKey);

    [Obsolete(OBSOLETE)]
    public static void CancelCoroutinesForContract(object? contract) => Coroutines.Halt(contract);

    /// <summary>Refused with an error, like the two below: routines belong on <see cref="Coroutines"/>.</summary>
    public new Routine? StartRoutine(IEnumerator steps) => StartCoroutine(steps);

    public Routine? StartCoroutine(IEnumerator routine) =>
        Refuse("Do not use the base Engine APIs to start coroutines on the ActiveScene.");

    public Routine? StartCoroutine(string methodName, object? argument = null) =>
        Refuse("Do not use this overload ಠ▃ಠ");

    // The active scene alone decides where the tracker's object lives.
    protected override void OnValidate()
    {
    }

    protected override void OnStart()
    {
        var delay = DelayStartCoroutineRunner <= TimeInterval.Frame ? TimeInterval.Frame : DelayStartCoroutineRunner;
        base.StartRoutine(DelayInvoke(SetupCoroutineRunner, delay));
    }

    private static Routine? Refuse(string reason)
    {
        Murmur.Error($"{reason}\n{USE_THE_RUNNER}");
        return null;
    }

    private static void OnSceneLoaded(Scene scene, SceneLoadMode mode) =>
        s_SceneBirthdays[scene] = (float)Time.RealtimeSinceStartup;

    // The previous scene still stands here, so the runner moves out of it with all its routines.
    private static void OnActiveSceneChanged(Scene previous, Scene next)
    {
        Scene = next;
        var tracker = Current is { IsAlive: true } ? Current : Instantiate();
        tracker.SetDontDestroyOnLoad(!next.IsLoaded);
        tracker.ActiveSceneChanged.TryInvoke();
    }

    private static ActiveScene Instantiate()
    {
        var holder = World.Spawn($"[{nameof(ActiveScene)}]");
        holder.HideFlags = HideFlags.NeverSaved;
        holder.IsStatic = true;
        return holder.Add(new ActiveScene { IsReplaceable = true });
    }

    private void SetupCoroutineRunner()
    {
        var runner = SceneObject.Find<CoroutineRunner>() ?? SceneObject.Add(new CoroutineRunner());
        var waiting = s_Coroutiner as CoroutineRunnerBuffer ?? (s_Coroutiner as CoroutineRunner)?.Backlog;

        // The runner takes over first, since the first steps of the adopted routines may use it.
        s_Coroutiner = runner;
        if (waiting is not null)
            runner.AdoptAndRun(waiting);
    }
}
