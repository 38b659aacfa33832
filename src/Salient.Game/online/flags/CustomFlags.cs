/*
 * Builds the page on which a player names a flag and uploads its picture. The constructor hands
 * price, size and placeholder to DesignCreator and lays the inherited controls out in one panel,
 * while UploadRequest turns the name and the PNG text into a JSON post. CustomFlagData is also the
 * shape in which the browsers read flags back.
 */
namespace Salient.Game.Online;

/// <summary>The creator of flags.</summary>
public sealed class CustomFlags : DesignCreator
{
    public const int SILVER_COST = 50;
    public const int SIDE = 128;

    /// <summary>
    /// The paths are written for a square of 128 and do not refer to SIDE: the pole spans x 36 to
    /// 40, the cloth x 42 to 94.
    /// </summary>
    static readonly Sprite defaultFlagIcon = Drawings.Sprite("Blank flag", SIDE, SIDE, 2, pen =>
    {
        pen.Fade(Theme.Raised, Theme.Panel, "M0 0H128V128H0Z");
        pen.Fill(Theme.Muted.WithAlpha(0.45f), "M36 28h4v76h-4ZM42 32q13 -7 26 0t26 0v38q-13 7 -26 0t-26 0Z");
    });

    public CustomFlags() : base(Kit.Title("Create a Flag"), SILVER_COST, (SIDE, SIDE), zoom: 2, defaultFlagIcon)
    {
        Column form = new Column(
            Kit.Section("Name"),
            nameInput,
            Kit.Body("Once uploaded, your flag can be added by every player and flown by any country in the map editor.")
                .Colored(Theme.Muted),
            Kit.Spacer(),
            status.Centered(),
            uploadButton).Spaced(12);
        Column desk = Kit.Panel(new Row(picture, form.Growing()).Spaced(32)).Padded(Theme.MARGIN).Wide(760);
        page.Body.Add(new Widget(desk.At(Anchor.Center)).Growing());
    }

    protected override string FailureMessage => "Flag upload failed: ";

    protected override ServiceRequest UploadRequest(string name, string base64Png) => ServiceRequest.PostJson(
        WebService.FlagsAndCommanders.At("/upload_flag"),
        new CustomFlagData { user_uid = AccountManagement.GetUID(), flag_name = name, icon = base64Png });

    /// <summary>A shared flag.</summary>
    public sealed class CustomFlagData
    {
        /// <summary>The uploader's user id on the way to the service, their public id on the way back.</summary>
        public string user_uid = "";

        public string flag_name = "";

        /// <summary>A PNG as Base64.</summary>
        public string icon = "";

        /// <summary>
        /// UploadRequest leaves it unset. A downloaded flag needs it, as FlagBrowser.Keep refuses
        /// an empty id and files picture and name under it.
        /// </summary>
        public string flag_id = "";
    }
}
