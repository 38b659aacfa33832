namespace Salient.Game.Turn;

// During a tutorial every control asks first whether the current step admits it.
public sealed partial class Player
{
    const float TUTORIAL_CAMERA_SPEED = 2.5f;

    public bool inTutorial;
    public int currentTutorialStepNumber;
    public Tutorial.TutorialStep? currentTutorialStep;

    /// <summary>The camera is held on the tile that the step asks for.</summary>
    public bool aimingTile;

    Vector3 tileAimPosition;

    /// <summary>Seconds for which the camera still watches the last action before it turns to the next step's tile.</summary>
    float aimTileTimer;

    /// <summary>No tutorial step restricts the player.</summary>
    public bool FreePlay => TutorialAdmits(Tutorial.StepType.TextOnly);

    public bool TutorialAdmits(Tutorial.StepType action) =>
        !inTutorial || currentTutorialStep!.stepType == action || currentTutorialStep.stepType == Tutorial.StepType.TextOnly;

    /// <summary>Goes on to the next step if the current one asked for this action, and says whether it did.</summary>
    public bool CompleteTutorialStep(Tutorial.StepType action)
    {
        var wasAsked = inTutorial && currentTutorialStep!.stepType == action;
        if (wasAsked)
            IncrementTutorial();
        return wasAsked;
    }

    public void InitTutorial()
    {
        if (Battle.isMapEditor)
            return;

        inTutorial = Tutorial.InTutorial();
        if (inTutorial)
            GetTutorialStep();
    }

    public void IncrementTutorial()
    {
        currentTutorialStepNumber++;
        GetTutorialStep();
    }

    /// <summary>Shows the current step, or ends the tutorial after its last.</summary>
    public void GetTutorialStep()
    {
        if (currentTutorialStepNumber >= Tutorial.GetTutorialSteps())
        {
            Hud.tutorialGuide.Hide();
            inTutorial = aimingTile = false;
            PersistentDict.SetInt(Keys.TUTORIAL, 0);
            return;
        }

        currentTutorialStep = Tutorial.GetStep(currentTutorialStepNumber);
        var tile = currentTutorialStep.stepType == Tutorial.StepType.SelectTile ? Map.GetTile(currentTutorialStep.coords) : null;
        aimingTile = tile != null;
        tileAimPosition = tile?.Position ?? tileAimPosition;
        Hud.tutorialGuide.Show(currentTutorialStep, tile);
    }

    bool TutorialTakesTap(Tile tile) =>
        FreePlay || (tile.axialCoords == currentTutorialStep!.coords && CompleteTutorialStep(Tutorial.StepType.SelectTile));

    void AimAtTutorialTile()
    {
        if (!aimingTile)
            return;

        if (aimTileTimer > 0)
            aimTileTimer -= Time.Delta;
        else
            SteerCameraTo(tileAimPosition, TUTORIAL_CAMERA_SPEED);
    }
}
