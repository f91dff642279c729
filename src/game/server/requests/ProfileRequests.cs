/*
 * Requests for editing the profile, its photos and the collection image, for viewing a player's
 * profile, and for news. The photo, user and news item requests inherit their one extra key from a
 * shared base.
 */
using System.Text.Json.Nodes;
using static Zorvel.NetworkPacketDataType;

namespace Zorvel;

public sealed class ND_ProfileEdit() : ND_LoginId(NDPT_ProfileEdit)
{
    public string? m_strNickname;
    public int m_nAge;
    public int m_nGender;
    public string? m_strCountry;
    public string? m_strBio;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        // The five values go in together, changed or not, so the caller fills in all of them; an
        // age left unset is written as 0.
        SetJsonValue("nickname", m_strNickname);
        SetJsonValue("age", m_nAge);
        SetJsonValue("gender", m_nGender);
        SetJsonValue("country", m_strCountry);
        SetJsonValue("bio", m_strBio);
        return m_JsonObject;
    }
}

public sealed class ND_EditCollectionImage() : ND_LoginId(NDPT_EditCollectionImage)
{
    public ulong m_ulItemId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("item_id", m_ulItemId);
        return m_JsonObject;
    }
}

/// <summary>
/// The body names only the slot; the picture itself is not part of it.
/// </summary>
public sealed class ND_ProfileImageUpload() : ND_ByPhotoSlot(NDPT_ProfileImageUpload);

public sealed class ND_ProfileImageDelete() : ND_ByPhotoSlot(NDPT_ProfileImageDelete);

public sealed class ND_ProfileGetUserInfo() : ND_ByUser(NDPT_ProfileGetUserInfo);

public sealed class ND_News() : ND_LoginId(NDPT_News);

public sealed class ND_NewsRead() : ND_ById(NDPT_NewsRead, "newsId");
