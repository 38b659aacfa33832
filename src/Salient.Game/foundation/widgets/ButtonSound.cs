namespace Salient.Game.Foundation;

/// <summary>Makes a button click, or play a named effect instead, after the listeners that it has so far.</summary>
public sealed class ButtonSound
{
    readonly Widget owner;

    /// <summary>The effect to play; empty for the plain click.</summary>
    public string overrideSound;

    public ButtonSound(Widget owner, string overrideSound = "")
    {
        this.owner = owner;
        this.overrideSound = overrideSound;
        AddSoundAgain();
    }

    /// <summary>Adds one more sound listener, for a button whose listeners were removed.</summary>
    public void AddSoundAgain()
    {
        if (owner is Button button)
            button.Clicked += Play;
        else
            Log.Error("ButtonSound requires a Button or CustomButton component.");
    }

    void Play()
    {
        if (overrideSound.Length > 0)
            SoundManager.PlaySound(overrideSound);
        else
            SoundManager.instance?.ButtonSound();
    }
}
