using System.Numerics;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class SceneHelperTests
{
    [Fact]
    public void One_tracked_load_runs_at_a_time_and_replaces_or_joins_the_active_scene() => Apps.Run(host =>
    {
        var runner = host.The<CoroutineRunner>();
        Assert.Throws<ArgumentOutOfRangeException>(() => SceneLord.LoadScene(9));
        SceneLord.LoadScene(1);
        SceneLord.LoadScene(1);
        SceneLord.AddActiveScene(2);
        host.Step(5);

        Assert.Equal(["[Murmur] Already loading scene #1, can't queue another one!"], host.Lines());
        Assert.Equal((null, "Game", null), (World.FindScene(0), World.ActiveScene.Name, World.FindScene(2)));

        SceneLord.AddActiveScene(2);
        host.Step(5);

        Assert.Equal("Extra", World.ActiveScene.Name);
        Assert.NotNull(World.FindScene(1));
        Assert.True(runner.IsActiveAndEnabled);
    });

    [Fact]
    public void A_pose_is_carried_into_the_space_of_another_transform() => Launch.Run(_ =>
    {
        var (child, parent) = (World.Spawn("Child").Transform, World.Spawn("Parent").Transform);
        (child.Position, child.Angle) = (new Vector3(1, 0, 0), 10);
        (parent.Position, parent.Angle) = (new Vector3(5, 5, 0), 90);

        child.PoseInChildSpace(child);
        child.PoseInChildSpace(null);
        child.PoseInChildSpace(parent);

        Assert.Equal(0, Vector3.Distance(new Vector3(5, 6, 0), child.Position), 1e-5f);
        Assert.Equal(100, child.Angle, 1e-2f);
    });
}
