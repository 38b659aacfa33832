namespace Salient.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>Lets the running order or the computer's turn end, and its last shot land.</summary>
    public TestGame WaitUntilIdle()
    {
        Host.StepUntil(() => !Player.instance.playerActionInProgress, seconds: 600);
        Host.StepSeconds(0.3f);
        return this;
    }

    /// <summary>Plays the computer's turn through and closes the new-turn panel.</summary>
    public TestGame PassTurn(bool fastForward = true)
    {
        Player.instance.PassTurn();
        Player.instance.fastForwarded = fastForward;
        WaitUntilIdle();
        UIManager.instance.CloseNewTurnUI();
        return this;
    }

    /// <summary>Gives a unit a commander without stats whose abilities are so strong that they always fire.</summary>
    public TestGame Lead(int q, int r, params CommanderAbility.AbilityEnum[] abilities) => Lead(q, r, level: 99, abilities);

    public TestGame Lead(int q, int r, int level, params CommanderAbility.AbilityEnum[] abilities)
    {
        Troop(q, r).commander = new Commander
        {
            commanderId = "vossel",
            attack = 0,
            defense = 0,
            movement = 0,
            health = 0,
            abilities = [.. abilities.Select(kind => new CommanderAbility(kind, level))],
        };
        return this;
    }

    public IEnumerable<(int Q, int R)> Marked(Tile.TileSelectionState marker) =>
        Map.Tiles.Where(tile => tile.selectionState == marker).Select(tile => (tile.axialCoords.x, tile.axialCoords.y));
}
