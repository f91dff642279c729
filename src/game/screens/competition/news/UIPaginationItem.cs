/*
 * Is one dot with a lit and an unlit picture, of which OnActive shows exactly one.
 */
namespace Zorvel;

public class UIPaginationItem : Component
{
    public SceneObject m_objOn = null!, m_objOff = null!;

    public Transform m_tran => Transform;

    public void OnActive(bool lit)
    {
        m_objOn.SetActive(lit);
        m_objOff.SetActive(!lit);
    }

    public void SetLocalPosition(Vector3 position) => m_tran.LocalPosition = position;
}
