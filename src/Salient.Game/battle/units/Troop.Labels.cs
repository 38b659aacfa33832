namespace Salient.Game.Battle;

// What the rest of the game asks of the unit's labels and markers, handed on to its view.
public sealed partial class Troop
{
    public const int LARGEST_STACK = 4;

    bool wasHidden;

    public TroopView View { get; private set; } = null!;

    /// <summary>Brings the labels to the unit.</summary>
    /// <param name="isFinal">The unit stands on its tile, and is not on its way there.</param>
    public void PositionChanged(bool isFinal)
    {
        if (currentTile == null)
        {
            Log.Warning("no tile");
            return;
        }

        // A unit that marches out of the fog is seen from its first step in the open.
        if (!isFinal && wasHidden && !currentTile.inFog)
            SetHidden(false);
        View.Place(currentTile, isFinal);
    }

    /// <summary>Hides the unit in fog, or shows it again.</summary>
    public void SetHidden(bool hidden)
    {
        bool revealed = wasHidden && !hidden;
        wasHidden = hidden;
        View.SetHidden(hidden);
        if (hidden)
        {
            animator.GetRootTransform().SetActive(false);
        }
        else if (revealed)
        {
            CheckLandingCraft(forceSpawn: true);

            // The editor keeps its models.
            if (GameManager.instance.isMapEditor)
                animator.GetRootTransform().SetActive(true);
        }
    }

    public void UpdateStackSize(int newStackSize)
    {
        stackSize = newStackSize;
        if (stackSize is >= 1 and <= LARGEST_STACK)
            View.Badge.ShowStack(stackSize);
        CheckLandingIcons();
    }

    /// <summary>All landing craft look alike, so an insignia tells what this one carries.</summary>
    public void CheckLandingIcons() => View.Badge.ShowCargo(IsAfloat ? troopType.GetInsignia() : null);

    public void UpdateObjective() => View.ShowObjective(isObjective);

    public void UpdateLock()
    {
        if (GameManager.instance.isMapEditor)
            View.Badge.ShowLock(aiLocked);
    }

    /// <summary>Keeps the editor's lock marker out of a map's thumbnail until <see cref="ThumbnailFinished"/>.</summary>
    public void ThumbnailHide() => View.Badge.ShowLock(false);

    public void ThumbnailFinished() => UpdateLock();

    /// <summary>Pops up the icons of the commander's abilities that have just fired.</summary>
    public void UseAbility(IReadOnlyList<Sprite?> abilitySprites) => Run(View.PopUp(abilitySprites));
}
