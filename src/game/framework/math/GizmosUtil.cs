/*
 * Builds its shapes from straight lines: each static form ends in the static DrawLine, which sets
 * the shared drawing colour and draws. The timed forms are instance methods that only store a
 * GizmosInfo through Queue. In each debug-drawing pass the stored entries count down, and those
 * with time left go through GizmosInfo.Draw back to the static forms. A new timed shape therefore
 * needs an enum value, a static form, a timed form and a case in Draw.
 */
namespace kestavLib;

/// <summary>
/// Shapes for developers. The static forms draw at once, inside the debug-drawing pass; the forms with a time keep drawing
/// until it has run out. The pass has only hairlines, so a solid shape is hatched.
/// </summary>
public sealed class GizmosUtil : PersistentSingleton<GizmosUtil>
{
    const int CircleSides = 24;
    /// <summary>
    /// The number of steps across a hatched shape; DrawBox2D draws one line more than this,
    /// DrawShpere one ring for each.
    /// </summary>
    const int HatchLines = 16;

    public readonly List<GizmosInfo> m_listGizmosInfo = [];

    public enum GIZEMOS_TYPE { GT_Line, GT_Ray, GT_Cube, GT_WireCube, GT_Shpere, GT_WireSphere, GT_Box2D }

    public static void DrawLine(Vector3 _v1, Vector3 _v2, Color _c)
    {
        DebugDraw.Color = _c;
        DebugDraw.Line(_v1, _v2);
    }

    /// <summary>
    /// The direction's length counts: the ray ends at the start plus the whole vector.
    /// </summary>
    public static void DrawRay(Vector3 _vFrom, Vector3 _vDir, Color _c) => DrawLine(_vFrom, _vFrom + _vDir, _c);

    public static void DrawCube(Vector3 _v, Vector3 _s, Color _c)
    {
        DrawWireCube(_v, _s, _c);
        // The hatching is one flat band through the middle of the cube's depth, not on its faces.
        // For a size of (4, 2, 1) it runs from 2 left of the centre to 2 right of it, and 1 up and
        // down.
        DrawBox2D(_v + Vector3.Left * (_s.X / 2), _v + Vector3.Right * (_s.X / 2), _s.Y / 2, _c);
    }

    public static void DrawWireCube(Vector3 _v, Vector3 _s, Color _c)
    {
        // A corner's three bits say which side it is on along each axis; an edge joins corners that differ in one.
        Vector3 Corner(int bits) => _v + _s * new Vector3((bits & 1) - 0.5f, (bits >> 1 & 1) - 0.5f, (bits >> 2) - 0.5f);
        for (int corner = 0; corner < 8; corner++)
        {
            // The axis takes the values 1, 2 and 4, the bits for X, Y and Z.
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                // Drawn only from the end whose bit is 0, so each of the 12 edges appears once.
                // Corner 5 has the X and Z bits set, so it draws just the edge to corner 7.
                if ((corner & axis) == 0)
                    DrawLine(Corner(corner), Corner(corner | axis), _c);
            }
        }
    }

    public static void DrawShpere(Vector3 _v, float _r, Color _c)
    {
        // Fills the outline with rings of equal spacing: a radius of 8 gives rings at 0.5, 1 and
        // so on up to 8. Ring 0 would be a mere point and is left out.
        for (int ring = 1; ring <= HatchLines; ring++)
            DrawWireSphere(_v, _r * ring / HatchLines, _c);
    }

    /// <summary>Its outline, as an orthographic camera sees it.</summary>
    public static void DrawWireSphere(Vector3 _v, float _r, Color _c)
    {
        // Each side spans 15 degrees, and point 24 falls at 360, back on point 0, which closes the
        // circle.
        Vector3 Point(int side) => _v + (Vector3)Vector2.FromAngle(360f * side / CircleSides) * _r;
        for (int side = 0; side < CircleSides; side++)
            DrawLine(Point(side), Point(side + 1), _c);
    }

    /// <summary>A band that reaches <paramref name="_fThick"/> to either side of a line.</summary>
    public static void DrawBox2D(Vector3 _v1, Vector3 _v2, float _fThick, Color _c)
    {
        // At right angles to the line and to the viewing axis, so the band lies flat in X and Y. A
        // line that runs along the forward axis gives zero here, and the band shrinks to that
        // line.
        var side = Vector3.Cross((_v2 - _v1).Normalized, Vector3.Forward) * _fThick;
        for (int line = 0; line <= HatchLines; line++)
        {
            var offset = Vector3.Lerp(-side, side, (float)line / HatchLines);
            DrawLine(_v1 + offset, _v2 + offset, _c);
        }
    }

    public void DrawLine(Vector3 _v1, Vector3 _v2, Color _c, float _fTime) => Queue(GIZEMOS_TYPE.GT_Line, _v1, _v2, 0, _c, _fTime);

    public void DrawRay(Vector3 _vFrom, Vector3 _vDir, Color _c, float _fTime) => Queue(GIZEMOS_TYPE.GT_Ray, _vFrom, _vDir, 0, _c, _fTime);

    public void DrawCube(Vector3 _v, Vector3 _s, Color _c, float _fTime) => Queue(GIZEMOS_TYPE.GT_Cube, _v, _s, 0, _c, _fTime);

    public void DrawWireCube(Vector3 _v, Vector3 _s, Color _c, float _fTime) => Queue(GIZEMOS_TYPE.GT_WireCube, _v, _s, 0, _c, _fTime);

    public void DrawShpere(Vector3 _v, float _r, Color _c, float _fTime) => Queue(GIZEMOS_TYPE.GT_Shpere, _v, default, _r, _c, _fTime);

    public void DrawWireSphere(Vector3 _v, float _r, Color _c, float _fTime) =>
        Queue(GIZEMOS_TYPE.GT_WireSphere, _v, default, _r, _c, _fTime);

    public void DrawBox2D(Vector3 _v1, Vector3 _v2, float _fThick, Color _c, float _fTime) =>
        Queue(GIZEMOS_TYPE.GT_Box2D, _v1, _v2, _fThick, _c, _fTime);

    protected override void OnDebugDrawPass()
    {
        // Runs backward because RemoveAt shifts the later entries down; going forward would skip
        // the one after each removal.
        for (int i = m_listGizmosInfo.Count - 1; i >= 0; i--)
        {
            // OnUpdate also takes the time off, so it must be called just once an entry in each
            // pass. With 0.05 seconds and passes 0.02 apart, 0.03 and 0.01 are left and drawn, and
            // the third pass removes the entry. A time of 0 is never drawn.
            if (m_listGizmosInfo[i].OnUpdate())
                m_listGizmosInfo[i].Draw();
            else
                m_listGizmosInfo.RemoveAt(i);
        }
    }

    void Queue(GIZEMOS_TYPE type, Vector3 first, Vector3 second, float size, Color color, float seconds) =>
        m_listGizmosInfo.Add(new() { v1 = first, v2 = second, f = size, c = color, fTime = seconds, eType = type });

    public sealed class GizmosInfo
    {
        /// <summary>
        /// The start or centre, then a second value that depends on the type: the end of a line or
        /// box, the direction of a ray or the size of a cube. Spheres do not use it.
        /// </summary>
        public Vector3 v1, v2;
        /// <summary>
        /// The radius of a sphere or the half width of a box; 0 for the other types, which do not
        /// read it.
        /// </summary>
        public float f;
        public Color c;
        public float fTime;
        public GIZEMOS_TYPE eType;

        /// <summary>True while time is left.</summary>
        public bool OnUpdate() => (fTime -= Time.Delta) > 0;

        internal void Draw()
        {
            switch (eType)
            {
                case GIZEMOS_TYPE.GT_Line: DrawLine(v1, v2, c); break;
                case GIZEMOS_TYPE.GT_Ray: DrawRay(v1, v2, c); break;
                case GIZEMOS_TYPE.GT_Cube: DrawCube(v1, v2, c); break;
                case GIZEMOS_TYPE.GT_WireCube: DrawWireCube(v1, v2, c); break;
                case GIZEMOS_TYPE.GT_Shpere: DrawShpere(v1, f, c); break;
                case GIZEMOS_TYPE.GT_WireSphere: DrawWireSphere(v1, f, c); break;
                case GIZEMOS_TYPE.GT_Box2D: DrawBox2D(v1, v2, f, c); break;
            }
        }
    }
}
