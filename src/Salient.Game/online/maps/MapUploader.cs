/*
 * Publishes the map open in the editor and charges the player once the host has accepted it.
 * UploadMap checks that no upload is running and that the player can pay, saves the map, then has
 * Upload pack it into a request and send it in the background. When the answer comes, Settle does
 * the counting and charging, and ShowOutcome updates the form if the component is still alive. The
 * uploading flag spans the time between sending and answer, and a stored flag tells whether the
 * free upload is used.
 */
using System.Net.Http.Headers;

namespace Salient.Game.Online;

/// <summary>The editor's form for publishing the open map. After the first upload, each that works is paid for.</summary>
public sealed partial class MapUploader : Component
{
    public const string GAME_VERSION = "0.1";

    const int PRICE_IN_SILVER = 100;

    public static MapUploader instance = null!;

    bool uploading;

    public static Uri UploadUrl => WebService.Maps.At("/upload_map");

    static bool FreeUploadUsed => PersistentDict.GetInt(Keys.USED_FREE_MAP) != 0;

    static MapSaveData.ExtraData ExtraData => GameManager.instance.extraData;

    public void OpenUploadUI()
    {
        uploadUI.OpenPopup();
        ShowMap();
        UpdateButtonText();
    }

    public void CloseUploadUI() => uploadUI.ClosePopup();

    public void CloseUploadResults()
    {
        uploadSuccessUI.ClosePopup();
        uploadFailedUI.ClosePopup();
    }

    /// <summary>
    /// Repeats the checks that UpdateButtonText uses to disable the button, because the method is
    /// public and can be reached without it.
    /// </summary>
    public void UploadMap()
    {
        if (uploading)
            return;
        if (!PlayerCanAfford())
        {
            Log.Warning("Cannot afford upload");
            return;
        }

        MapEditor.instance.SaveMap();
        Upload();
    }

    protected override void OnCreate()
    {
        instance = this;
        BuildForm(UIManager.instance.mapEditorUI);
    }

    protected override void OnStart() => UpdateButtonText();

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so a newer uploader that has taken
        // the place is left alone.
        if (instance == this)
            instance = null!;
    }

    static bool PlayerCanAfford() => !FreeUploadUsed || ShopManager.PlayerHasResources(0, PRICE_IN_SILVER, 0);

    /// <summary>
    /// Runs only after a success, so a failed upload costs nothing and leaves the free one unused.
    /// The first success just sets the flag, and the second and later ones cost 100 silver each.
    /// </summary>
    static void ChargePlayer()
    {
        if (FreeUploadUsed)
            ShopManager.PlayerSpendResources(0, PRICE_IN_SILVER, 0, saveNow: true);
        else
            PersistentDict.SetInt(Keys.USED_FREE_MAP, 1, saveNow: true);
    }

    /// <summary>The packed document without its thumbnail, which travels beside it.</summary>
    static string GetMapData()
    {
        string thumbnail = ExtraData.thumbnail;
        // GetMapJson runs while the shared ExtraData has no thumbnail. The text must be put back
        // afterwards, because Post reads it from the same place once GetMapData has returned.
        ExtraData.thumbnail = "";
        string packed = GZipper.Compress(MapEditor.instance.GetMapJson());
        ExtraData.thumbnail = thumbnail;
        return packed;
    }

    /// <summary>A damaged thumbnail counts as none, as it does in the editor.</summary>
    static ServiceRequest Post(MapUploadRequest map)
    {
        // Without a usable picture the fields go as a plain form. With one, the same fields go as
        // multipart text parts followed by the PNG bytes.
        if (MapThumbnail.Decode(ExtraData.thumbnail) == null)
            return ServiceRequest.PostForm(UploadUrl, map.Fields);

        var form = new MultipartFormDataContent();
        foreach ((string name, object value) in map.Fields)
            form.Add(new StringContent($"{value}"), name);
        var png = new ByteArrayContent(Convert.FromBase64String(ExtraData.thumbnail));
        png.Headers.ContentType = new MediaTypeHeaderValue("image/png");
        form.Add(png, "thumbnail", "thumbnail.png");
        return ServiceRequest.Post(UploadUrl, form);
    }

    static string GetPlayerFlag()
    {
        string country = Player.instance.playerCountry;
        // A country's overrideFlagId wins when it has any characters. When it is null or empty,
        // the country's own name is sent.
        return GameManager.instance.GetCountryData(country).overrideFlagId is { Length: > 0 } flagId ? flagId : country;
    }

    /// <summary>
    /// Static, and reads nothing from the form, so it can run after the component is gone.
    /// </summary>
    static void Settle(ServiceRequest request)
    {
        if (request.Succeeded)
        {
            PersistentDict.AddInt(Keys.MAP_UPLOADS, 1);
            ChargePlayer();
            Log.Info("Map upload successful: " + request.ForLog(request.Text));
        }
        else
        {
            Log.Error($"Upload failed ({request.Status}): {request.Error}");
        }
    }

    /// <summary>The map is published even if its author leaves the editor meanwhile, so it is settled then too.</summary>
    void Upload()
    {
        ServiceRequest request = Post(new MapUploadRequest(
            AccountManagement.GetUID(),
            TileManager.instance.mapName,
            descriptionInput.Text == "" ? "None" : descriptionInput.Text,
            GetMapData(),
            reuploadToggle.Value,
            GetPlayerFlag()));
        // Set only after the request has been built, so an exception while packing the map does
        // not leave the form locked.
        uploading = true;
        UpdateButtonText();
        request.SendInBackground(() =>
        {
            // Must be reset before ShowOutcome, whose UpdateButtonText would otherwise keep the
            // button disabled and reading "Uploading...".
            uploading = false;
            Settle(request);
            if (IsAlive)
                ShowOutcome(request.Succeeded);
        });
    }

    void ShowOutcome(bool succeeded)
    {
        CloseUploadUI();
        (succeeded ? uploadSuccessUI : uploadFailedUI).OpenPopup();
        UpdateButtonText();
    }

    public sealed record MapUploadRequest(
        string user_uid, string map_name, string description, string data, bool allow_reupload, string player_country)
    {
        /// <summary>
        /// Both forms of the request in Post are made from this list, so a field added here reaches
        /// either. The flag is spelled out because a bool formatted as text gives "True" with a
        /// capital.
        /// </summary>
        public (string Name, object Value)[] Fields =>
        [
            ("version", GAME_VERSION),
            ("user_uid", user_uid),
            ("map_name", map_name),
            ("description", description),
            ("data", data),
            ("allow_reupload", allow_reupload ? "true" : "false"),
            ("player_country", player_country),
        ];
    }
}
