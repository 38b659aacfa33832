using Salient.Tools;

namespace Salient.Desktop.Tests;

[Collection(VirtualDisplay.SHARED)]
public sealed class MemoryTests
{
    [Fact]
    public void MemoryStaysLevelFromTheMenuToABattleAndBack()
    {
        using var trial = new MemoryTrial();

        Assert.All(Enumerable.Range(0, MemoryTrial.WARM_UP_TRIPS + 4).Select(trial.Run), Assert.Null);
    }
}
