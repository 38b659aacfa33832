/*
 * Builds the big ships from Shipyard's parts, all in the same order: a hull, upperworks drawn with
 * a pen raised to the deck, then the main turrets. Those two steps measure height differently: the
 * pen counts from the deck, while MainTurret works on the blueprint and counts from the waterline,
 * so it is given DECK plus any barbette's height. The sign of a turret's z decides whether it
 * faces ahead or astern, which SeaRigs later reads back from its heading.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>The big ships. Beam, the height of the bridge and the number of guns tell the classes apart.</summary>
static class WarshipModels
{
    public static Blueprint Destroyer(Livery livery)
    {
        const float DECK = 0.12f;
        var ship = Shipyard.Ship(livery, 0.35f, 1.46f, DECK);
        var deck = ship.Hull.Pen.At(0, DECK, 0);
        deck.At(0, 0, 0.17f).Bridge(livery, 0.2f, 0.2f, tiers: 2);
        deck.At(0, 0, -0.04f).Funnel(livery, 0.07f, 0.23f);
        // Three tubes side by side, laid along the ship by the pitch. At a radius of 0.026 and a
        // spacing of 0.055 they almost touch without overlapping.
        deck.Paint(GUNMETAL).At(0, 0.04f, -0.29f).Row(3, x: 0.055f).Pitch(90).Cylinder(0.026f, 0.16f, sides: 5);
        ship.MainTurret(livery, DECK, 0.39f, size: 0.21f, barrels: 1);
        ship.MainTurret(livery, DECK, -0.43f, size: 0.21f, barrels: 1);
        return ship;
    }

    public static Blueprint Cruiser(Livery livery)
    {
        const float DECK = 0.14f;
        var ship = Shipyard.Ship(livery, 0.42f, 1.62f, DECK);
        var deck = ship.Hull.Pen.At(0, DECK, 0);
        deck.Paint(livery.Navy).At(0, 0, -0.1f).Box(0.24f, 0.06f, 0.58f, bevel: 0.02f);
        deck.At(0, 0, 0.1f).Bridge(livery, 0.25f, 0.19f, tiers: 3);
        // Row spreads its copies evenly about the pen, so the funnels stand at z = -0.085 and
        // -0.275, on top of the 0.06 high deckhouse.
        deck.At(0, 0.06f, -0.18f).Row(2, z: 0.19f).Funnel(livery, 0.066f, 0.23f);
        deck.Paint(WHITE).Mirror().At(0.16f, 0.02f, -0.18f).Taper(0.03f, 0.04f, 0.13f, 0.06f, 0.2f);
        deck.At(0, 0, 0.31f).Barbette(livery, 0.21f, 0.09f);
        ship.MainTurret(livery, DECK, 0.52f, size: 0.2f, barrels: 2);
        // The 0.09 and the 0.31 repeat the height and place of the barbette above; change them
        // together or the turret floats or sinks. The lift lets it stand over the turret ahead of
        // it.
        ship.MainTurret(livery, DECK + 0.09f, 0.31f, size: 0.21f, barrels: 2);
        ship.MainTurret(livery, DECK, -0.52f, size: 0.21f, barrels: 2);
        return ship;
    }

    public static Blueprint Battleship(Livery livery)
    {
        const float DECK = 0.16f;
        var ship = Shipyard.Ship(livery, 0.6f, 1.76f, DECK);
        var deck = ship.Hull.Pen.At(0, DECK, 0);
        deck.Paint(livery.Navy).At(0, 0, -0.04f).Box(0.36f, 0.08f, 0.46f, bevel: 0.03f);
        deck.At(0, 0.08f, 0.07f).Bridge(livery, 0.28f, 0.22f, tiers: 4);
        deck.At(0, 0.08f, -0.14f).Funnel(livery, 0.09f, 0.26f);
        deck.At(0, 0, -0.04f).Secondaries(livery, 0.23f, count: 3, step: 0.14f);
        // One call serves both raised turrets: two copies 0.69 apart about -0.035 fall at z = 0.31
        // and -0.38, the very places given to the turrets below.
        deck.At(0, 0, -0.035f).Row(2, z: 0.69f).Barbette(livery, 0.25f, 0.11f);
        ship.MainTurret(livery, DECK, 0.55f, size: 0.25f, barrels: 2);
        ship.MainTurret(livery, DECK + 0.11f, 0.31f, size: 0.26f, barrels: 2);
        ship.MainTurret(livery, DECK + 0.11f, -0.38f, size: 0.26f, barrels: 2);
        ship.MainTurret(livery, DECK, -0.61f, size: 0.25f, barrels: 2);
        return ship;
    }

    public static Blueprint SuperBattleship(Livery livery)
    {
        const float DECK = 0.18f;
        var ship = Shipyard.Ship(livery, 0.76f, 1.9f, DECK);
        var deck = ship.Hull.Pen.At(0, DECK, 0);
        deck.Paint(livery.NavyDark).At(0, 0, -0.15f).Box(0.44f, 0.1f, 0.54f, bevel: 0.05f);
        deck.At(0, 0.1f, -0.02f).Bridge(livery, 0.3f, 0.24f, tiers: 6);
        // The bridge starts at 0.1 and its six tiers of 0.095 end at 0.67, so this bar crosses the
        // top storey and sticks out on both sides of it.
        deck.Paint(livery.NavyLight).At(0, 0.62f, -0.02f).Box(0.4f, 0.04f, 0.05f);
        // Funnel already rakes by 7 degrees, so this one leans 19 in all.
        deck.At(0, 0.1f, -0.25f).Pitch(-12).Funnel(livery, 0.105f, 0.32f);
        deck.At(0, 0, -0.13f).Secondaries(livery, 0.29f, count: 5, step: 0.115f);
        deck.Paint(BRASS).At(0, -0.01f, 0.92f).Sphere(0.04f, sides: 6, bands: 3);
        deck.At(0, 0, 0.27f).Barbette(livery, 0.33f, 0.13f);
        ship.MainTurret(livery, DECK, 0.55f, size: 0.31f, barrels: 3);
        ship.MainTurret(livery, DECK + 0.13f, 0.27f, size: 0.33f, barrels: 3);
        ship.MainTurret(livery, DECK, -0.6f, size: 0.33f, barrels: 3);
        return ship;
    }

    public static Blueprint Carrier(Livery livery)
    {
        // Heights of the hull's own deck and of the flight deck, both from the waterline. The
        // block between them fills 0.14 to 0.23, where the 0.04 thick flight deck begins.
        const float HULL = 0.14f, FLIGHT_DECK = 0.27f;
        var ship = Shipyard.Ship(livery, 0.5f, 1.84f, HULL);
        var hull = ship.Hull.Pen;
        hull.Paint(livery.NavyDark).At(0, HULL, -0.04f).Box(0.42f, 0.09f, 1.3f);
        var plan = MeshBuilder.Symmetric((0.19f, 0.82f), (0.31f, 0.52f), (0.31f, -0.66f), (0.23f, -0.88f));
        hull.Paint(livery.NavyLight).At(0, FLIGHT_DECK - 0.04f, 0).Prism(plan, 0.04f);

        var deck = hull.At(0, FLIGHT_DECK + Markings.COAT, 0);
        // The slab's own plan, slightly shrunk, leaves a pale border around the dark surface. It
        // lies one COAT above the slab and the white markings another COAT higher, so that no two
        // share a plane.
        deck.Paint(Color.Lerp(livery.Deck, GUNMETAL, 0.6f)).Scale(0.9f, 1, 0.98f).Patch(plan);
        deck.Paint(WHITE).At(0, Markings.COAT, 0.1f).Row(5, z: 0.19f).Plate(0.028f, 0.11f);
        deck.Paint(WHITE).At(0, Markings.COAT, -0.8f).Row(5, x: 0.08f).Plate(0.04f, 0.1f);
        deck.At(0, 0, 0.66f).Emblem(livery, 0.12f);
        DeckPlane(deck.At(0.07f, 0, -0.56f).Yaw(-18), livery);
        DeckPlane(deck.At(0.09f, 0, -0.2f).Yaw(-18), livery);

        // To port, so that the island never hides the deck of a ship on its usual eastward heading.
        var island = hull.At(-0.27f, FLIGHT_DECK - 0.03f, 0.08f);
        island.At(0, 0, 0.09f).Bridge(livery, 0.15f, 0.24f, tiers: 3);
        island.At(0, 0, -0.11f).Funnel(livery, 0.075f, 0.28f);
        // Stands on the hull's deck ahead of the block, low enough to stay under the flight deck.
        // SeaRigs.AsCarrier reads Turrets[0], so the ship cannot do without it.
        ship.MainTurret(livery, HULL, 0.79f, size: 0.1f, barrels: 1);
        return ship;
    }

    /// <summary>
    /// The pen marks a spot on the deck and the plane's heading; the body is raised by 0.04 so that
    /// it does not sink into the deck.
    /// </summary>
    static void DeckPlane(MeshBuilder pen, Livery livery)
    {
        var plane = pen.Paint(Color.Lerp(livery.Air, WHITE, 0.45f)).At(0, 0.04f, 0);
        plane.Pitch(90).Lathe(5, (0.01f, -0.16f), (0.034f, 0.03f), (0.03f, 0.1f))
            .Paint(livery.Accent).At(0, 0.1f, 0).Cone(0.03f, 0.05f, 5);
        plane.Prism(MeshBuilder.Symmetric((0, 0.08f), (0.17f, 0.05f), (0.17f, 0), (0, -0.02f)), 0.012f);
        plane.At(0, 0, -0.14f).Box(0.13f, 0.012f, 0.04f).Box(0.012f, 0.06f, 0.04f);
    }
}
