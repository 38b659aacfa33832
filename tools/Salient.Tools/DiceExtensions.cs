namespace Salient.Tools;

static class DiceExtensions
{
    extension(Rng dice)
    {
        public bool OneIn(int chances) => dice.Range(0, chances) == 0;

        public T OneOf<T>(params IReadOnlyList<T> choices) => dice.Pick(choices);

        /// <summary>A choice is picked the more often, the heavier it is. There must be one.</summary>
        public T PickByWeight<T>(IEnumerable<T> choices, Func<T, float> weight) =>
            choices.MinBy(choice => -MathF.Log(1 - dice.Value) / weight(choice))!;
    }
}
