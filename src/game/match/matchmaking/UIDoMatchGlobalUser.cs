namespace Zorvel;

/// <summary>One of the faces around the globe.</summary>
public class UIDoMatchGlobalUser : KestavObject
{
    public Image m_img = null!;
    bool m_bShow;

    public void SetInfo(string strImg)
    {
        IUITools.SetSpriteAtlas(m_img, strImg);
        StopTween();
        SetScale(0);
        m_bShow = false;
    }

    public void OnShow()
    {
        m_bShow = true;
        OnScale(1, 0.2f, EaseType.easeOutBack);
    }

    public Vector3 GetEulerLocalRotation() => m_tran.LocalEulerAngles;

    public bool IsShow() => m_bShow;

    // The globe turns the pin; the face on it stays upright.
    protected override void OnLateFrame() => m_img.Transform.Rotation = Quaternion.Identity;
}
