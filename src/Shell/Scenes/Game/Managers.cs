/*
 * Makes the engine runner and builds the objects that play a round: the snake, the grid, the
 * pellets, the score and the game manager. NewRunner comes first, because Build takes its result,
 * as do Board.Build and Controls.Build. ManagersController holds the managers directly, while the
 * listeners beside each one join it to the channels.
 */
using _Ashgrove.Systems.Grid;
using _Ashgrove.Systems.Manager;
using _Ashgrove.Systems.Pellet;
using _Ashgrove.Systems.Score;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Content;
using Ashgrove.Engines;
using Ashgrove.Simulations;

namespace Ashgrove.Scenes;

/// <summary>The snake and the managers that run its rounds.</summary>
internal static class Managers
{
    /// <summary>
    /// Each call makes another runner. Share one result among the builders, or the views would
    /// follow a runner that no channel drives.
    /// </summary>
    public static EngineRunner NewRunner() => new(
        Assets.EngineSettings,
        Channels.EngineSubsystemsInitialized,
        Channels.EngineStarted,
        Channels.EngineStopped,
        Channels.EngineResumed,
        Channels.EngineReset);

    public static SceneObject Build(EngineRunner runner, GridManager grid)
    {
        // The pellet manager gets the channel that both the score and the runner listen to below,
        // so it needs no reference to either.
        var pellets = new PelletManager(Skins.Pellet, Channels.ScorePointGained, Assets.GameSettings);
        var score = new ScoreManager(Channels.ScoreUpdated, Channels.HighScoreUpdated, Channels.HighScoreFetched);
        // Unlike the other four managers, this one doesn't go through Registered; it shares an
        // object with the simulation controller.
        var game = new GameManager();

        // The snake listens before the runner, and so hears a direction after it: the press that starts also steers.
        return new SceneObject("Managers").With(
            new ManagersController(grid, pellets, score, runner, game),
            Snake(),
            Registered(grid).With(Channels.EngineStopped.To(grid.HandleOnEngineStoppedEvent)),
            Registered(pellets),
            Registered(score).With(
                Channels.ScorePointGained.To(score.HandleScorePointGained),
                Channels.EngineStopped.To(score.HandleGameEngineStoppedEvent),
                Channels.HighScoreRequested.To(score.HandleHighscoreRequestEvent)),
            Registered(runner).With(
                Channels.DirectionSent.To(runner.HandleDirectionSentEvent),
                Channels.TickSkipRequested.To(runner.HandleTickSkipRequestSentEvent),
                Channels.ScorePointGained.To(runner.HandleScorePointGained),
                Channels.PauseButtonPressed.To(runner.HandlePauseButtonPressedEvent),
                Channels.SettingsButtonPressed.To(runner.HandleSettingsButtonPressedEvent),
                Channels.SettingsPopupDismissed.To(runner.HandleSettingsPopupDismissedEvent),
                Channels.GameOverPopupDismissed.To(runner.HandleGameOverPopupDismissedEvent)),
            new SceneObject(nameof(GameManager)).With(game, new SimulationController()));
    }

    private static SceneObject Snake()
    {
        // The initializer and the listeners have to hold this same snake: the initializer acts on
        // it once the engine's subsystems are ready, and the listeners pass it starts, stops and
        // directions.
        var snake = new GridMovable(EntityType.Snake);
        var initializer = new GridMovableInitializer(snake);
        return new SceneObject("Snake").With(
            snake,
            initializer,
            Channels.EngineSubsystemsInitialized.To(initializer.HandleEngineSubsystemsInitializedEvent),
            Channels.EngineStarted.To(snake.HandleEngineStartedEvent),
            Channels.EngineStopped.To(snake.HandleEngineStoppedEvent),
            Channels.DirectionSent.To(snake.HandleControlInputSentEvent));
    }

    /// <summary>
    /// Names the object after its manager and adds the singleton beside it. The object is returned
    /// so that the caller can add the manager's listeners to it.
    /// </summary>
    private static SceneObject Registered(MonoManager manager) =>
        new SceneObject(manager.Name).With(manager, new SingletonComponent(manager));
}
