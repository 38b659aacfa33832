using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>Hulls, turrets and upperworks. A ship's waterline is at y = 0.</summary>
static class Shipyard
{
    /// <summary>Deep enough that a rolling or sinking hull never shows its underside.</summary>
    const float DRAUGHT = 0.08f;

    /// <summary>The plan of every hull, one unit wide and long.</summary>
    static readonly (float X, float Z)[] lines = MeshBuilder.Symmetric(
        (0, 0.5f), (0.24f, 0.39f), (0.43f, 0.22f), (0.5f, 0.02f), (0.5f, -0.2f), (0.38f, -0.41f), (0.17f, -0.5f));

    /// <summary>A blueprint with nothing drawn yet but the foam about a hull of this size.</summary>
    public static Blueprint Afloat(Livery livery, float beam, float length)
    {
        var foam = new MeshBuilder().Paint(FOAM).At(0, 0.012f, 0);

        // The sheets of foam are translucent, so they thicken toward the hull where they overlap.
        foreach (float spread in (float[])[0.07f, 0.15f, 0.25f])
            foam.At(0, 0, -spread * 0.3f).Patch(Plan(beam + spread, length + spread * 0.7f));
        return new Blueprint(livery, beam, length) { Wake = foam.Build("Wake") };
    }

    /// <summary>A flared grey hull with a raked bow, a red waterline and a laid deck.</summary>
    public static Blueprint Ship(Livery livery, float beam, float length, float deck)
    {
        var ship = Afloat(livery, beam, length);
        Vector3[] Level(float y, float across, float along) =>
            [.. Plan(beam * across, length * along).Select(p => new Vector3(p.X, y, p.Z))];

        var hull = ship.Hull.Pen.Paint(livery.Navy);
        hull.Loft(Level(-DRAUGHT, 0.95f, 0.9f), Level(deck, 1, 1));
        hull.Paint(RUST).Stripe(livery.Navy, Vector3.UnitY, -1, 0.04f);
        hull.Paint(livery.Deck).At(0, deck + Markings.COAT, -0.01f).Patch(Plan(beam - 0.06f, length - 0.1f));
        return ship;
    }

    /// <summary>A gunhouse and its barrels, pointing ahead when it stands before the middle and astern otherwise.</summary>
    public static void MainTurret(this Blueprint ship, Livery livery, float y, float z, float size, int barrels)
    {
        var turret = ship.Turret(y, z, heading: z < 0 ? 180 : 0);
        var house = turret.Pen.Scale(size);
        house.Paint(livery.NavyLight)
            .Prism(MeshBuilder.Symmetric((0.36f, 0.45f), (0.5f, 0.1f), (0.42f, -0.5f)), 0.42f, topScale: 0.8f);
        turret.Weapon(size * 0.22f, size * 0.3f, elevation: 10)
            .Barrels(size * 1.1f, size * (barrels > 1 ? 0.075f : 0.1f), barrels, paint: GUNMETAL);
    }

    /// <summary>The armoured drum that lifts a turret over the one before it.</summary>
    public static void Barbette(this MeshBuilder deck, Livery livery, float size, float height) =>
        deck.Paint(livery.NavyDark).Cylinder(size * 0.45f, height);

    /// <summary>A raked oval funnel with the faction's band and a sooty cap.</summary>
    public static void Funnel(this MeshBuilder pen, Livery livery, float radius, float height)
    {
        var funnel = pen.Pitch(-7).Scale(0.85f, 1, 1.15f);
        funnel.Paint(livery.NavyLight).Cylinder(radius, height * 0.6f);
        funnel.Paint(livery.Accent).At(0, height * 0.6f, 0).Cylinder(radius, height * 0.26f);
        funnel.Paint(SOOT).At(0, height * 0.86f, 0).Cylinder(radius * 1.06f, height * 0.14f, topRadius: radius * 0.9f);
    }

    /// <summary>Decks that narrow as they rise, each with a band of windows, under a mast.</summary>
    public static void Bridge(this MeshBuilder pen, Livery livery, float width, float length, int tiers)
    {
        const float TIER = 0.095f;
        for (int tier = 0; tier < tiers; tier++)
        {
            float share = 1 - 0.5f * tier / tiers;
            var storey = pen.At(0, TIER * tier, 0).Scale(share, 1, share);
            storey.Paint(livery.NavyLight).Box(width, TIER, length, bevel: 0.015f);
            storey.Paint(GUNMETAL).At(0, TIER * 0.45f, length * 0.27f).Box(width + 0.006f, 0.025f, length * 0.48f);
        }
        pen.At(0, TIER * tiers, -length * 0.1f).Mast(0.2f);
    }

    public static void Mast(this MeshBuilder pen, float height) =>
        pen.Paint(GUNMETAL).Cylinder(0.018f, height, sides: 4, topRadius: 0.01f).At(0, height * 0.62f, 0)
            .Box(height * 0.8f, 0.014f, 0.014f);

    /// <summary>Small gunhouses along both sides, trained outboard.</summary>
    public static void Secondaries(this MeshBuilder deck, Livery livery, float x, int count, float step) =>
        deck.Mirror().At(x, 0, 0).Row(count, z: step).Paint(livery.NavyLight).Cylinder(0.045f, 0.055f, sides: 5, topRadius: 0.03f)
            .Paint(GUNMETAL).Rod(new(0, 0.03f, 0), new(0.09f, 0.07f, 0.02f), 0.012f, sides: 3);

    static (float X, float Z)[] Plan(float beam, float length) =>
        [.. lines.Select(point => (point.X * beam, point.Z * length))];
}
