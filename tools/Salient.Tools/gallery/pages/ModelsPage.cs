namespace Salient.Tools;

/// <summary>Every unit model as a player sees it, close up, in each faction's livery and as a card icon.</summary>
sealed class ModelsPage : GalleryPage
{
    /// <summary>How many units the battle's camera shows from top to bottom when a battle begins.</summary>
    const float PLAY_SPAN = 13;

    const float EASTWARD = 90;
    const int CLOSE_UPS_TO_A_SHEET = 20;

    static readonly string[] factions = ["usa", "ger", "sov", "eng", "jpn", "fra", "itl"];
    static readonly string[] varied = ["ltank", "tank", "htank", "fighter", "bomber", "cruiser"];

    static readonly (string Name, Color Color)[] grounds =
        [("grass", Studio.Grass), ("desert", Color.Hex(0xDEC58A)), ("snow", Color.Hex(0xEDF1F5))];

    public override void Draw(Studio studio)
    {
        foreach (var (index, keys) in UnitModels.Keys.Chunk(CLOSE_UPS_TO_A_SHEET).Index())
            studio.ContactSheet($"close-{index + 1}", keys.Select(key => Posed(key, "usa")), columns: 5, cell: 340, span: 2.1f,
                pitch: 42);

        var liveries = varied.SelectMany(key => factions.Select(faction => Posed(key, faction)));
        studio.ContactSheet("liveries", liveries, factions.Length, cell: 210, span: 2.1f, pitch: 42);
        studio.SpriteSheet("icons", UnitModels.Keys.Select((key, i) => UnitModels.Icon(key, factions[i % factions.Length])),
            columns: 10, cellWidth: 160, cellHeight: 120, Color.Hex(0x30435A));

        foreach (var (index, (name, color)) in grounds.Index())
            Parade(studio, name, color, factions[index]);
    }

    static (string, Func<Node>) Posed(string key, string faction) =>
        ($"{key} {faction}", () => Centred(Facing(235, key, faction)));

    /// <summary>A model stands well above its root, which is where a contact sheet aims.</summary>
    static Node Centred(Node model)
    {
        var stand = new Node("Stand");
        model.SetParent(stand);
        model.LocalPosition = new Vector3(0, -UnitModels.LAND_LEVEL - 0.1f, 0);
        return stand;
    }

    static Node Facing(float heading, string key, string faction)
    {
        var model = UnitModels.Create(key, faction);
        model.Rotation = Rotations.Yaw(heading);
        return model;
    }

    /// <summary>All the models a hex apart at play distance, the ships on a strip of sea at the back.</summary>
    static void Parade(Studio studio, string name, Color ground, string faction)
    {
        const int COLUMNS = 10;
        const float ROW = 2.3f, BACK = 7.5f, SHORE = 6.2f, FIELD = 60;

        var parade = new Node("Parade");
        var land = studio.Ground(ground, height: UnitModels.LAND_LEVEL, size: FIELD);
        land.Position -= Vector3.UnitZ * (FIELD / 2 - SHORE);
        land.SetParent(parade);
        studio.Ground(Studio.Sea, Shading.Water, UnitModels.SEA_LEVEL).SetParent(parade);
        studio.Lens.GroundHeight = UnitModels.LAND_LEVEL;

        var (ships, others) = (0, COLUMNS);
        foreach (string key in UnitModels.Keys)
        {
            var model = Facing(EASTWARD, key, faction);
            model.SetParent(parade);
            bool afloat = model.Children.Any(child => child.LocalPosition.Y == UnitModels.SEA_LEVEL);
            var (row, column) = Math.DivRem(afloat ? ships++ : others++, COLUMNS);
            model.Position = new Vector3(2 * column - COLUMNS + 1, 0, BACK - ROW * row - (afloat ? 0 : 0.3f));
            studio.Label(key, model.Position + new Vector3(0, UnitModels.LAND_LEVEL, -0.7f));
        }

        studio.LookAt(new Vector3(0, 0, 0.2f), PLAY_SPAN);
        studio.Host.Step(2);
        studio.Shot(name);
        parade.DestroyNow();
    }
}
