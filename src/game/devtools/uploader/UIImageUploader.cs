/*
 * Walks an upload list and turns pictures into a big and a small photo, held as a BotInfo.
 * OnActivated reads the list and loads the current picture; a save reaches OnPhotoEdited, which
 * prepares the photos and starts coPhotoUpload. That routine passes over skipped entries, crops
 * the picture that follows each without a user, and waits at an entry that is not skipped.
 * ReadList, LoadPicture and the routine share m_ImageUploadInfo, whose index selects Current.
 */
using System.Collections;
using System.Text.Json;

namespace Zorvel;

/// <summary>Crops the pictures of the tool folder into photos for computer opponents. It prepares the uploads and sends none.</summary>
public sealed class UIImageUploader : UIProfilePhotoEditCrop
{
    const string ListFile = "_Tool/ToolImage/UploadList.json", PictureFolder = "_Tool/ToolImage/User profile";
    const float TokenRefreshSeconds = 1500;

    /// <summary>
    /// A null for a field such as m_strFilename raises a JsonException here, which ReadList
    /// handles, instead of surfacing later.
    /// </summary>
    static readonly JsonSerializerOptions listFormat = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public string m_strTestServerIP = "";

    /// <summary>The upload list as JSON.</summary>
    public string m_textAsset = "{}";
    public BotInfo? m_BotInfo;
    public ImageUploadInfo m_ImageUploadInfo = new();

    Routine? batch;
    Label status = null!;

    /// <summary>
    /// Null when the index lies outside the list, which ends the batch and makes LoadPicture and
    /// Prepare do nothing.
    /// </summary>
    UserPhotoFileInfo? Current => m_ImageUploadInfo.m_listUserPhotoInfo.ElementAtOrDefault(m_ImageUploadInfo.m_nUploadPhotoIndex);

    public override void OnClickSave() => Deliver();

    public override void OnClickCancel() { }

    /// <summary>The tool is the whole scene, so closing it ends the program.</summary>
    public override void Close() => Application.Quit();

    public IEnumerator coPhotoUpload()
    {
        for (int done = 0; done < m_ImageUploadInfo.m_nUploadPhotoCount && Current is { } entry; done++)
        {
            // An entry that is not skipped waits for Save, which starts this routine anew.
            while (!entry.m_bSkip)
                yield return null;
            // The index moves on once it is logged, so LoadPicture takes the next entry: index 3
            // is logged, entry 4 is loaded.
            Log.Info($"############## Skip Photo # {m_ImageUploadInfo.m_nUploadPhotoIndex++}");
            // A picture that cannot be loaded still counts towards m_nUploadPhotoCount.
            if (!LoadPicture())
                continue;
            Crop();
            Log.Info("coPhotoUpload - 2");
            Prepare(m_texture2DBig!, m_texture2DSmall!);
        }

        yield return null;
    }

    protected override void OnCreate()
    {
        DeveloperScene.Prepare();
        base.OnCreate();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        ReadList();
        PlaceBox(new(0, 51), new(640, 826));
        LoadPicture();
        Log.Info($"Count: {m_ImageUploadInfo.m_listUserPhotoInfo.Length}");
        WebNetwork.Instance.Init("", TokenRefreshSeconds);
    }

    [Scene("ImageUploader", Developer = true)]
    static SceneObject Build() => Kit.Page<UIImageUploader>((tool, parts) =>
    {
        parts.Title.Text = "Image uploader";
        tool.status = tool.BuildEditor(parts.Body);
    });

    void ReadList()
    {
        string path = Path.Combine(Application.DataFolder, ListFile);
        try
        {
            m_textAsset = File.ReadAllText(path);
            m_ImageUploadInfo = JsonSerializer.Deserialize<ImageUploadInfo>(m_textAsset, listFormat) ?? new();
            // A default text that LoadPicture replaces when it finds a picture.
            status.Text = "The list has no picture to show";
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Warning($"The upload list {path} cannot be read: {error.Message}");
            status.Text = $"No readable {ListFile} in the data folder";
        }
    }

    bool LoadPicture()
    {
        if (Current is not { } entry)
            return false;
        // Only the last part of the listed name is used and the extension is added here, so "cat"
        // tries cat.png first, then cat.jpg.
        string stem = Path.Combine(Application.DataFolder, PictureFolder, Path.GetFileName(entry.m_strFilename));
        string? path = Array.Find([stem + ".png", stem + ".jpg"], File.Exists);
        if (path == null || Texture.Decode(File.ReadAllBytes(path)) is not { } picture)
            return false;
        SetInfo(picture);
        SetEvent(OnPhotoEdited, null);
        status.Text = $"{entry.m_nNumber}: {entry.m_strUsername}";
        return true;
    }

    void OnPhotoEdited(Texture big, Texture small)
    {
        Prepare(big, small);
        // The routine still waiting on the old entry is stopped, so that two of them never advance
        // the same index.
        if (batch != null)
            StopRoutine(batch);
        batch = StartRoutine(coPhotoUpload());
    }

    void Prepare(Texture big, Texture small)
    {
        if (Current is not { } entry)
            return;
        var parts = UIProfilePhotoItem.UploadParts(big, small);
        string sizes = $"{parts[0].fileData.Length} # {parts[1].fileData.Length}";
        Log.Info(sizes);
        m_BotInfo = new($"guest_{entry.m_nNumber}", parts);
        status.Text = $"Prepared {m_BotInfo.strID}: {sizes} bytes";
    }
}
