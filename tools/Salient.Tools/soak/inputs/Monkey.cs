/*
 * Plays the game with random input, one input for each call of Act. ChooseInput draws a method by
 * weight, and that method picks a target, notes in the trial what it is about to do and sends it
 * to the host; Act then steps, paints and verifies the game. The choices come from the trial's
 * dice, so one draw more or less shifts those that follow. Only the counts of uses last between
 * calls, and they steer ChooseControl towards kinds tried less often.
 */
using Salient.Engine.Widgets;

namespace Salient.Tools;

/// <summary>A player with no plan and no patience, but with a taste for controls that they have not tried yet.</summary>
sealed class Monkey(SoakGame game, SoakTrial trial)
{
    /// <summary>
    /// A door never used weighs 0.15, as much as another kind that has been used about 43 times.
    /// </summary>
    const float DOOR_WEIGHT = 0.15f;

    readonly Rng dice = trial.Dice;
    readonly HeadlessHost host = game.Host;
    readonly Dictionary<string, int> uses = [];

    /// <summary>Gives one input, and waits for a moment or not at all.</summary>
    public void Act()
    {
        ChooseInput()();
        host.Step(dice.OneOf(0, 0, 1, 1, 2, 4, 12));
        // A covered display is left as it is one time in four, so that the next input meets it.
        if (App.IsChangingScene || (Display.Covered && !dice.OneIn(4)))
            game.FinishLoading();
        game.Paint();
        game.Verify();
    }

    static Vector2 PointOf(Tile tile) =>
        TileManager.instance.rig.Camera.WorldToScreenPoint(tile.Position with { Y = TileManager.GROUND_HEIGHT }).AsVector2();

    /// <summary>
    /// Only the centre of the screen is tested, so a tile elsewhere may still lie under a widget;
    /// TapTile checks for that itself.
    /// </summary>
    static bool SeesMap() =>
        !SoakGame.InMenu && TileManager.instance.Tiles.Count > 0 && App.Ui.WidgetAt(Display.Size / 2) is PointerSurface;

    /// <summary>Fifty cards count as one choice, or they would crowd out the buttons beside them.</summary>
    static string KindOf(Control control) => control is KitButton or SwitchButton || control.GetType() == typeof(CustomButton)
        ? Controls.Caption(control)
        : control.GetType().Name;

    /// <summary>
    /// The first arm that fits wins: an attackable tile with a troop on it weighs 300, not 20.
    /// Among 300 plain tiles it has half of the weight.
    /// </summary>
    static float Appeal(Tile tile) => tile switch
    {
        { selectionState: Tile.TileSelectionState.Attackable or Tile.TileSelectionState.Airplane } => 300,
        { selectionState: not Tile.TileSelectionState.None } => 60,
        { occupiedTroop: not null } or { assignedCity: not null } => 20,
        _ => 1,
    };

    Action ChooseInput()
    {
        (Action Give, float Weight)[] inputs =
        [
            (UseControl, 50), (TapTile, SeesMap() ? 80 : 0), (Type, App.Ui.Focus != null ? 100 : 1),
            (TapAnywhere, 5), (Drag, 5), (TurnWheel, 3), (PressKey, App.Ui.Focus != null ? 40 : 3), (UseTwoFingers, 3),
        ];
        // With the map in sight and no focus the weights add up to 150, of which TapTile has 80.
        // Without a map its weight is 0 and it is filtered out.
        return dice.PickByWeight(inputs.Where(input => input.Weight > 0), input => input.Weight).Give;
    }

    Vector2 AnyPoint() => new(dice.Range(0f, Display.Width), dice.Range(0f, Display.Height));

    Control? ChooseControl()
    {
        var usable = Controls.Usable();
        if (usable.Count == 0)
            return null;

        // First a kind is drawn, then one of its controls. A kind that is no door weighs 1 when
        // new, 0.5 after three uses and 0.25 after fifteen.
        var kind = dice.PickByWeight(usable.GroupBy(KindOf),
            each => (WayOut.IsDoor(each.First()) ? DOOR_WEIGHT : 1) / MathF.Sqrt(1 + uses.GetValueOrDefault(each.Key)));
        uses[kind.Key] = uses.GetValueOrDefault(kind.Key) + 1;
        var control = dice.Pick([.. kind]);
        // Input goes to a point on the screen, so a control out of sight must be centred before
        // its position is read. This relies on such a control lying in a ScrollView.
        if (!Controls.IsExposed(control))
            control.Closest<ScrollView>()!.CenterOn(control);
        return control;
    }

    void UseControl()
    {
        if (ChooseControl() is not { } control)
        {
            TapAnywhere();
            return;
        }

        var point = control is Slider ? control.ToScreen(control.Size * new Vector2(dice.Value, 0.5f)) : control.ScreenCenter;
        var twice = dice.OneIn(10);
        trial.Note($"{(twice ? "double-click" : "click")} {control.GetType().Name} \"{Controls.Caption(control)}\"");
        if (twice)
        {
            Input.Post(new InputEvent(InputKind.PointerDown, point));
            Input.Post(new InputEvent(InputKind.PointerUp, point));
        }
        host.Tap(point);
    }

    void TapTile()
    {
        var map = TileManager.instance;
        // When the tutorial waits for a tile, that one is taken three times in four. Otherwise, or
        // if GetTile finds none, Appeal decides.
        var asked = Player.instance.aimingTile && !dice.OneIn(4) ? map.GetTile(Player.instance.currentTutorialStep!.coords) : null;
        var tile = asked ?? dice.PickByWeight(map.Tiles, Appeal);
        if (!Controls.IsOnScreen(PointOf(tile)) || App.Ui.WidgetAt(PointOf(tile)) is not PointerSurface)
            map.AIAimCamera(AIController.ConvertFocusPoint(tile.Position), instant: true, speed: 0);

        trial.Note($"tap tile {tile.axialCoords} ({tile.selectionState}, {tile.occupiedTroop?.ToString() ?? "no unit"})");
        // The point is worked out anew because the camera may just have moved.
        host.Tap(PointOf(tile));
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        trial.Note($"tap {point} on {App.Ui.WidgetAt(point)}");
        host.Tap(point);
    }

    void Drag()
    {
        // The end may lie up to a tenth of the screen beyond each edge: on a width of 1000, from
        // -100 to 1100.
        var (from, to) = (AnyPoint(), AnyPoint() * 1.2f - Display.Size * 0.1f);
        trial.Note($"drag from {from} on {App.Ui.WidgetAt(from)} to {to}");
        host.Drag(from, to, frames: dice.Range(1, 5));
    }

    void TurnWheel()
    {
        var (point, notches) = (AnyPoint(), dice.Range(-12f, 12));
        trial.Note($"wheel {notches} on {App.Ui.WidgetAt(point)}");
        host.TurnWheel(point, notches);
    }

    /// <summary>One finger rests on a control or the map while another clicks, and is lifted after the screen has changed.</summary>
    void UseTwoFingers()
    {
        var point = dice.OneIn(2) ? AnyPoint() : ChooseControl()?.ScreenCenter ?? AnyPoint();
        trial.Note($"hold a finger on {App.Ui.WidgetAt(point)} during the next");
        host.Send(new InputEvent(InputKind.PointerDown, point, PointerId: 0));
        dice.OneOf(UseControl, Drag)();
        host.Send(new InputEvent(InputKind.PointerUp, point, PointerId: 0));
    }

    void PressKey()
    {
        var anyKey = dice.Pick(Enum.GetValues<Key>());
        var key = dice.OneOf(anyKey, anyKey, Key.A, Key.V, Key.X, Key.Enter, Key.Escape, Key.Tab, Key.Backspace, Key.Left);
        var modifiers = dice.OneOf(KeyModifiers.None, KeyModifiers.None, KeyModifiers.Control, KeyModifiers.Shift);
        trial.Note($"press {key} with {modifiers}");
        host.Press(key, modifiers);
    }

    void Type()
    {
        var text = dice.OneIn(2) ? Absurd.Text(dice) : $"{Absurd.Int(dice)}";
        trial.Note($"type {Absurd.Quote(text)}");
        host.Send(new InputEvent(dice.OneIn(10) ? InputKind.Composition : InputKind.Text, Text: text));
    }
}
