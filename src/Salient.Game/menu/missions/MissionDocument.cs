namespace Salient.Game.Menu;

/// <summary>The text of a map document that ships with the game. It is read whenever it is asked for, and never kept.</summary>
public sealed class MissionDocument(Func<string> read)
{
    public string Text => read();
}
