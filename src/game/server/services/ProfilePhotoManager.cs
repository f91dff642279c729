using System.Collections;
using zorvelData;

namespace Zorvel;

/// <summary>Downloads profile pictures one at a time, in the order asked for, and keeps each for an hour.</summary>
public class ProfilePhotoManager : PersistentSingleton<ProfilePhotoManager>
{
    readonly LinkedList<ProfilePhoto> m_linkedProfilePhoto = [];
    bool m_bLoading;

    /// <param name="keep">Spares a new entry when its hour is up.</param>
    /// <param name="loaded">Runs at once for a picture that is held, and never for one that keeps failing.</param>
    public ProfilePhoto? OnLoadProfilePhoto(string? file, bool keep = false, Action<ProfilePhoto>? loaded = null)
    {
        if (string.IsNullOrEmpty(file))
            return null;
        var photo = GetOrAdd(file, keep);
        if (photo.IsLoaded())
            loaded?.Invoke(photo);
        else
            photo.AddEvent(loaded);
        return photo;
    }

    /// <summary>Stores a picture that the game already holds.</summary>
    public void SetProfilePhoto(string file, Texture picture) => GetOrAdd(file, keep: false).SetProfileTexture(picture);

    public ProfilePhoto? GetProfilePhoto(string file) => m_linkedProfilePhoto.FirstOrDefault(photo => photo.m_strFile == file);

    public void OnDestoryProfilePhoto(string file)
    {
        if (GetProfilePhoto(file) is { } photo)
            Remove(photo);
    }

    public bool IsAllLoaded() => m_linkedProfilePhoto.All(photo => photo.IsLoaded());

    /// <summary>Every picture has loaded or failed, so there is nothing to wait for.</summary>
    public bool IsAllTried() => m_linkedProfilePhoto.All(photo => photo.IsLoaded() || photo.IsFailed());

    public IEnumerator coStartProfilePhotoLoad(string file, ProfilePhoto photo)
    {
        m_bLoading = true;
        var transfer = HttpTransfer.Get(ZorvelDataManager.m_strProfileUrl + file);
        yield return transfer;
        if (transfer.ReadPicture() is { } picture)
        {
            photo.SetProfileTexture(picture);
            photo.OnLoaded();
        }
        else
        {
            photo.SetFailProfile();
        }

        m_bLoading = false;
    }

    protected override void OnFrame()
    {
        for (var node = m_linkedProfilePhoto.First; node != null;)
        {
            (var photo, node) = (node.Value, node.Next);
            photo.OnUpdate();
            if (!photo.OnUpdateAutoDel())
                Remove(photo);
            else if (!m_bLoading && !photo.IsLoaded() && !photo.IsFailed())
                StartRoutine(coStartProfilePhotoLoad(photo.m_strFile, photo));
        }
    }

    ProfilePhoto GetOrAdd(string file, bool keep) =>
        GetProfilePhoto(file) ?? m_linkedProfilePhoto.AddLast(new ProfilePhoto(file, keep, null)).Value;

    void Remove(ProfilePhoto photo)
    {
        photo.OnDestory();
        m_linkedProfilePhoto.Remove(photo);
    }
}
