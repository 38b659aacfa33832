/*
 * Turns an airframe into a node by handing AircraftRig.Assemble the airframe's own Assemble as a
 * delegate, together with the pass that the chosen extension method stands for.
 */
namespace Salient.Game.Art;

/// <summary>Gives an airframe the pass that suits it.</summary>
static class AirRigs
{
    public static Node AsStrafer(this Airframe airframe) => Flying(airframe, AircraftPass.Strafe);

    public static Node AsDiveBomber(this Airframe airframe) => Flying(airframe, AircraftPass.Dive);

    public static Node AsLevelBomber(this Airframe airframe) => Flying(airframe, AircraftPass.Level);

    static Node Flying(Airframe airframe, AircraftPass pass) => AircraftRig.Assemble("Model", airframe.Assemble, pass);
}
