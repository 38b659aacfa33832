namespace Salient.Game.Battle;

/// <summary>Lets lost health linger behind a bar and drain away in half a second. It is only stepped while it drains.</summary>
sealed class HealthDrain(SpriteRenderer bar, SpriteRenderer lost) : Component
{
    const float SMALLEST_LOSS = 0.1f;
    const float DRAINS_PER_SECOND = 2;

    float changeSpeed;

    public void Show(float fraction, bool instant)
    {
        bar.Fill = Mathf.Clamp01(fraction);
        if (instant || lost.Fill <= bar.Fill)
            Finish();
        else
            Enabled = lost.Enabled = true;
    }

    protected override void OnFrame()
    {
        // A second hit does not hurry the drain of the first.
        if (changeSpeed <= 0)
            changeSpeed = MathF.Max(lost.Fill - bar.Fill, SMALLEST_LOSS);

        lost.Fill -= Time.Delta * changeSpeed * DRAINS_PER_SECOND;
        if (lost.Fill <= bar.Fill)
            Finish();
    }

    void Finish()
    {
        lost.Fill = bar.Fill;
        changeSpeed = 0;
        Enabled = lost.Enabled = false;
    }
}
