namespace Salient.Game.Tests;

/// <summary>The windows that a layout must hold in: the smallest, the usual, a full screen and a wide one.</summary>
public static class WindowSizes
{
    public static TheoryData<int, int> Four => new() { { 960, 540 }, { 1280, 720 }, { 1920, 1080 }, { 2560, 1080 } };
}
