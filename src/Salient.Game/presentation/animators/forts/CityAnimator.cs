namespace Salient.Game.Presentation;

/// <summary>A city only shows the hits it takes.</summary>
public sealed class CityAnimator : UnitAnimator;
