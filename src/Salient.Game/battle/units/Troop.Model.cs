namespace Salient.Game.Battle;

// Models are replaced, never reset: only the heading carries over from one to the next.
public sealed partial class Troop
{
    const string LANDING_CRAFT_MODEL = "landing_craft";
    const string DEFAULT_CONSTRUCTION_MODEL = "construction";

    /// <summary>Seconds for which the old model covers for a new one that is still taking up its pose.</summary>
    const float MODEL_OVERLAP = 0.05f;

    /// <summary>The current model. It is replaced often, so read it afresh after anything that changes the unit.</summary>
    public IAnimateTroop animator = null!;

    public bool isLandingCraft;

    /// <summary>The unit is at rest: neither moving nor attacking.</summary>
    public bool isStatic = true;

    string modelCountry = "";

    public bool IsStatic => isStatic;

    /// <summary>The model is shown, and so worth animating and waiting for.</summary>
    public bool AnimatorOn => animator.GetRootTransform().ActiveInHierarchy;

    bool IsAfloat => currentTile.IsWater && troopType.movementType == Pathfinder.MovementType.Normal;

    public void SetCountry(string country)
    {
        bool repaint = modelCountry != "" && modelCountry != country && !currentTile.IsWater;
        this.country = modelCountry = country;
        View.ShowCountry(country);
        if (repaint)
            SwapModel();
    }

    public void CheckConstruction()
    {
        if (InConstruction == constructionRounds > 0)
            return;

        InConstruction = !InConstruction;
        SwapModel();
    }

    /// <summary>A land unit travels over water as a landing craft.</summary>
    /// <param name="forceSpawn">Gives the unit a fresh model even when it neither embarks nor lands.</param>
    public void CheckLandingCraft(bool forceSpawn = false)
    {
        if (GameManager.instance.isMapEditor)
            return;

        if (isLandingCraft != IsAfloat)
        {
            isLandingCraft = IsAfloat;
            SwapModel(overlap: 0, turn: isLandingCraft ? -troopType.rotationOffset : troopType.rotationOffset);
        }
        else if (forceSpawn)
        {
            SwapModel();
        }
        CheckLandingIcons();
    }

    /// <summary>An acting unit gets a fresh, animated model; a resting one gets a model that is told that it rests.</summary>
    public void UpdateTroopStatic(bool isStatic)
    {
        this.isStatic = isStatic;
        CheckLandingCraft(forceSpawn: true);
    }

    public void WaitStatic()
    {
        if (isStatic)
            Run(SettleModel());
    }

    /// <summary>Moves the unit at once. An aircraft is seen to take off at the old place and to land at the new.</summary>
    public void Rebase(Vector3 targetPosition)
    {
        if (animator is not AircraftAnimator departing)
        {
            Position = targetPosition;
            return;
        }

        float heading = animator.GetYAnchorRotation();
        departing.TakeoffAndDestroy();
        animator.GetRootTransform().SetParent(null);
        Position = targetPosition;
        PutOnModel();
        WaitStatic();
        animator.SetYAnchorRotation(heading);
        (animator as AircraftAnimator)?.Land();
    }

    /// <summary>Builds the model that suits the unit's state. In fog it stays hidden, or it would give the unit away.</summary>
    internal void PutOnModel()
    {
        var model = ModelTemplate()();
        model.SetParent(Node, keepWorldPlacement: false);
        model.LocalPosition = Vector3.Zero;
        model.SetLayerOfAll(Layers.NEAR);
        model.SetActive(!wasHidden);
        animator = model.Get<IAnimateTroop>()!;
    }

    Func<Node> ModelTemplate()
    {
        string? standIn = InConstruction ? troopType.constructionModel ?? DEFAULT_CONSTRUCTION_MODEL
            : isLandingCraft ? LANDING_CRAFT_MODEL
            : null;
        return standIn == null
            ? troopType.GetModel(country)
            : () => UnitModels.Create(standIn, TileManager.instance.GetCountry(country).skinCountry);
    }

    void SwapModel(float overlap = MODEL_OVERLAP, float turn = 0)
    {
        float heading = animator.GetYAnchorRotation();
        animator.GetRootTransform().Destroy(overlap);
        PutOnModel();
        WaitStatic();
        animator.SetYAnchorRotation(heading + turn);
    }

    IEnumerable<Wait> SettleModel()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (isStatic && AnimatorOn)
            animator.SetStatic();
    }
}
