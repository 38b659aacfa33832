namespace Salient.Game.Art;

/// <summary>What the map rests on: the sea's basin, a brass-edged frame and the staff-room table.</summary>
public static class TableArt
{
    const float PLANK_WIDTH = 3.2f;
    const float TABLE_TOP = -0.5f;

    static readonly Color walnut = Color.Hex(0x4A2F1E);

    public static readonly Material Water = new("Water", SceneryPaints.SEA, Shading.Water);
    public static readonly Material Wood = new("Table", Color.Hex(0x6E4C32));
    public static readonly Material Frame = new("Frame", Color.Hex(0xC9A24B));

    public static readonly Mesh Cube = new MeshBuilder().At(0, -0.5f, 0).Box(1, 1, 1).Build();

    /// <summary>
    /// The top of a unit cube, laid in planks that come out at their true width when it is stretched to a depth.
    /// </summary>
    public static Mesh Planks(float depth)
    {
        var grain = new Rng(1);
        int count = Math.Max(1, (int)(depth / PLANK_WIDTH));
        var pen = new MeshBuilder().At(0, 0.5f, -0.5f).Scale(1, 1, 1f / count);
        for (int plank = 0; plank < count; plank++)
        {
            var tone = Color.White.Shade(grain.Range(0.84f, 1));
            pen.Paint(tone.Shade(0.55f)).At(0, 0, plank + 0.01f).Plate(1, 0.02f);
            for (int streak = 0; streak < 7; streak++)
                pen.Paint(tone.Shade(grain.Range(0.95f, 1))).At(0, 0, plank + 0.09f + streak * 0.14f).Plate(1, 0.14f);
        }
        return pen.Build();
    }

    /// <summary>A walnut moulding around a rectangle, from the height of the land down to the table.</summary>
    public static Mesh Moulding(Vector3 min, Vector3 max, bool withEnds)
    {
        (float Out, float Y, Color Paint)[] profile =
        [
            (0, 0.47f, walnut), (0.55f, 0.47f, walnut.Shade(1.35f)), (0.62f, 0.4f, Frame.BaseColor),
            (0.95f, 0.1f, walnut.Shade(1.1f)),
            (0.95f, TABLE_TOP + 0.02f, walnut), (1.2f, TABLE_TOP + 0.02f, Wood.BaseColor.Shade(0.55f)),
        ];

        Vector3 Corner(int index, int step)
        {
            var (reach, y, _) = profile[step];
            float along = withEnds ? reach : 0;
            var (left, top) = (index % 4 is 0 or 3, index % 4 < 2);
            return new Vector3(left ? min.X - along : max.X + along, y, top ? max.Z + reach : min.Z - reach);
        }

        var pen = new MeshBuilder();
        for (int side = 0; side < 4; side += withEnds ? 1 : 2)
        {
            for (int step = 1; step < profile.Length; step++)
                pen.Paint(profile[step].Paint)
                    .Face(Corner(side, step - 1), Corner(side, step), Corner(side + 1, step), Corner(side + 1, step - 1));
        }
        return pen.Build();
    }
}
