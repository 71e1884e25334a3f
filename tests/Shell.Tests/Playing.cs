using _Ashgrove.Systems.Score;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Engines;
using Ashgrove.UI;

namespace Ashgrove.Testing;

/// <summary>Plays the real scenes on the headless host, by the keys that a player has.</summary>
public static class Playing
{
    extension(HeadlessHost host)
    {
        public EngineRunner Runner => Registered<EngineRunner>();

        public ScoreManager Scores => Registered<ScoreManager>();

        public GridMovable Snake => host.The<GridMovable>();

        /// <summary>The ids of the popups on screen, from the bottom up.</summary>
        public IEnumerable<string> Popups =>
            Registered<PopupManager>().SceneObject.Children.Where(popup => popup.IsActive)
                .Select(popup => popup.Get<IPopup>().ID);

        /// <summary>Starts the app and runs it until the game screen waits for the first press.</summary>
        public void Boot()
        {
            host.Start(Startup.Definition);
            host.FinishBoot();
        }

        /// <summary>Runs an app that has been started until the game screen waits for the first press.</summary>
        public void FinishBoot()
        {
            host.StepUntil(() => SingletonComponent.GetInstance<EngineRunner>() is { State: RoundState.Waiting });
            host.StepUntil(() => !host.All<Curtain>().Any());
        }

        /// <summary>From a waiting board: runs right until the first pellet is eaten, which makes five cells.</summary>
        public void EatFirstPellet()
        {
            host.Press(Key.Right);
            host.StepUntil(() => host.Scores.CurrentScore > 0);
        }

        /// <summary>Turns a snake of five cells or more that runs right into itself.</summary>
        public void BiteSelf()
        {
            host.Press(Key.Up);
            host.Press(Key.Left);
            host.Press(Key.Down);
        }

        /// <summary>From a waiting board: scores, dies, and runs until the round has stopped.</summary>
        public void LoseRound()
        {
            host.EatFirstPellet();
            host.BiteSelf();
            host.StepUntil(() => host.Runner.State == RoundState.Over);
        }
    }

    private static T Registered<T>() where T : class =>
        SingletonComponent.GetInstance<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is there.");
}
