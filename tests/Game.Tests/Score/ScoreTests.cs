/*
 * Checks how ScoreManager counts, announces and stores scores, by listening on its event channels
 * and reading the saved file back.
 */
using _Ashgrove.Systems.Score;
using Plover.Utils.Events;

namespace Ashgrove.Game.Tests;

public class ScoreTests
{
    [Fact]
    public void Gains_are_multiplied_and_capped_while_writing_the_score_replaces_it() => Launch.Run(host =>
    {
        var (scores, highScores) = (new List<int>(), new List<int>());
        var manager = host.Add(new ScoreManager(Heard(host, scores), Heard(host, highScores), new OnIntSentEvent()));

        manager.ScoreMultiplier = 3;
        manager.IncreaseScore(2);
        manager.CurrentScore = 4;
        manager.IncreaseScore(int.MaxValue);
        manager.ResetScore();
        manager.ResetHighScore();

        // A gain of 2 times 3 gives 6, the written 4 is not multiplied, and the huge gain stops at
        // 9999 without overflowing. The high score skips the 4, which is no record.
        Assert.Equal([6, 4, 9999, 0], scores);
        Assert.Equal([6, 9999, 0], highScores);
        Assert.Equal("""{"HighScore":0}""", File.ReadAllText(SaveFacility.PathOf("ScoreManagerData")));
    });

    [Fact]
    public void A_high_score_that_could_not_be_saved_is_saved_at_the_next_chance() => Launch.Run(host =>
    {
        var manager = host.Add(new ScoreManager(new(), new(), new()));
        manager.CurrentScore = 12;
        // A file in the folder's place makes the save fail, which the handler has to survive
        // without throwing.
        File.WriteAllText(host.DataFolder, "a file where the folder should be");
        manager.HandleGameEngineStoppedEvent(null);

        File.Delete(host.DataFolder);
        // Nothing changes the score again, so quitting must remember that the save is still owed.
        host.Quit();

        Assert.Equal(12, SaveFacility.Load<ScoreData>(SaveFacility.PathOf("ScoreManagerData")).Record?.HighScore);
    });

    private static OnIntSentEvent Heard(HeadlessHost host, List<int> values)
    {
        var channel = new OnIntSentEvent();
        host.Add(new OnIntSentEventListener(channel, args => values.Add(args.Value)));
        return channel;
    }
}
