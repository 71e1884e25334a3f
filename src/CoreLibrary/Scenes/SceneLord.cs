namespace Dunmoral.Obrel;

/// <summary>Loads scenes by build index. Of the loads that change the active scene, one runs at a time.</summary>
public class SceneLord : AssetSingleton<SceneLord>
{
    private const int NO_LOAD = -1;

    private static int s_CurrentLoadAsync = NO_LOAD;

    /// <summary>How <see cref="LoadScene"/> unloads the scene that it replaces.</summary>
    public SceneUnloadOptions DefaultUnloadSceneOptions { get; init; }

    public static void AppQuit() => App.Quit();

    /// <summary>Loads a scene beside the others.</summary>
    public static void AddScene(int buildIndex) => World.LoadSceneAsync(buildIndex, SceneLoadMode.Additive);

    /// <summary>Loads a scene beside the others and makes it the active one.</summary>
    public static void AddActiveScene(int buildIndex) => LoadTracked(buildIndex, loaded => World.ActiveScene = loaded);

    /// <summary>Loads a scene in place of the active one, and leaves the others.</summary>
    public static void LoadScene(int buildIndex) => LoadTracked(buildIndex, ReplaceActiveScene);

    private static void LoadTracked(int buildIndex, Action<Scene> onLoaded)
    {
        if (buildIndex == s_CurrentLoadAsync)
            return;

        if (s_CurrentLoadAsync != NO_LOAD)
        {
            Murmur.WarnOnce($"Already loading scene #{s_CurrentLoadAsync}, can't queue another one!", Current);
            return;
        }

        // An index that names no scene throws here, before it could hold up every later load.
        var load = World.LoadSceneAsync(buildIndex, SceneLoadMode.Additive);
        s_CurrentLoadAsync = buildIndex;
        load.Completed += () =>
        {
            s_CurrentLoadAsync = NO_LOAD;
            if (World.FindScene(buildIndex) is { } loaded)
                onLoaded(loaded);
        };
    }

    private static void ReplaceActiveScene(Scene loaded)
    {
        var previous = World.ActiveScene;
        if (previous.BuildIndex == loaded.BuildIndex)
            return;

        World.ActiveScene = loaded;
        World.UnloadSceneAsync(previous, IsActive ? Current.DefaultUnloadSceneOptions : SceneUnloadOptions.None);
    }
}
