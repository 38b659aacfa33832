namespace Salient.Game.Turn;

/// <summary>How the points of one of a commander's four stats read on a card.</summary>
public sealed record StatScale(string English, Sprite Icon, int PerPoint, bool IsPercentage = false)
{
    public static readonly StatScale Health = new("Health", Icons.Health, PerPoint: 10, IsPercentage: true);
    public static readonly StatScale Attack = new("Attack", Icons.Attack, PerPoint: 4);
    public static readonly StatScale Defense = new("Defense", Icons.Defense, PerPoint: 4);
    public static readonly StatScale Movement = new("Movement", Icons.Movement, PerPoint: 1);

    public string Figure(int points) => IsPercentage ? $"{100 + PerPoint * points}%" : $"+{Gain(points)}";

    /// <summary>What some more points add to the figure.</summary>
    public string Gain(int points) => $"{PerPoint * points}{(IsPercentage ? "%" : "")}";
}
