/*
 * Publishes itself through the static instance as it is created, so that must happen before others
 * read it.
 */
namespace Salient.Game.Turn;

public sealed partial class SpecialCardsManager : Component
{
    public static SpecialCardsManager instance = null!;
    public void Init() { }
    protected override void OnCreate() => instance = this;
}
