/*
 * Keeps projectiles in flight in one list and idle ones in a stack per type. OnFire and
 * OnFireScore take one from GetProjectile, set it up and add it to the list; OnFrame moves it to
 * its stack once inactive. The manager creates itself on first use of Instance.
 */
namespace Zorvel;

/// <summary>Launches and recycles the projectiles of a scene.</summary>
public sealed class ProjectileManager : Component
{
    static ProjectileManager? m_Instance;

    readonly List<Projectile> m_linkedProjectile = [];
    readonly Dictionary<ProjectileObjectType, Stack<Projectile>> m_dicUnuseProjectile = [];

    public static ProjectileManager Instance =>
        m_Instance != null ? m_Instance : m_Instance = SceneObject.Create("Projectile").Add<ProjectileManager>();

    public void SetParent(Transform parent) => KestavFunction.AttachParentObject(Transform, parent, true);

    /// <summary>
    /// Events can still be set on the returned flyer, as they are read only on delivery; a recycled
    /// one keeps those of its last use until then.
    /// </summary>
    public ProjectileFly OnFire(Board target, Hit hit, Vector3 start, int turn, string flying, string landing, int obstacleIndex)
    {
        var flyer = (ProjectileFly)GetProjectile(ProjectileObjectType.POT_Fly);
        flyer.SetInfo(target, hit, start, turn, flying, landing, obstacleIndex);
        m_linkedProjectile.Add(flyer);
        return flyer;
    }

    /// <param name="canCharge">Comes back as <see cref="DeadBlock.CanCharge"/>.</param>
    public ProjectileScore OnFireScore(Block block, Vector3 end, string effect, Action<DeadBlock>? arrived, bool canCharge = true)
    {
        var star = (ProjectileScore)GetProjectile(ProjectileObjectType.POT_Score);
        star.SetInfo(block, end, effect, arrived, canCharge);
        m_linkedProjectile.Add(star);
        return star;
    }

    public Projectile GetProjectile(ProjectileObjectType type)
    {
        // The stack is made here, before a projectile of the type is handed out, so OnFrame can
        // index it without a check.
        if (!m_dicUnuseProjectile.TryGetValue(type, out var idle))
            m_dicUnuseProjectile[type] = idle = new();
        if (idle.TryPop(out var projectile))
            return projectile;
        return SceneObject.Create("projectile", Transform).Attach<Projectile>(type switch
        {
            ProjectileObjectType.POT_Fly => new ProjectileFly(),
            ProjectileObjectType.POT_Score => new ProjectileScore(),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A plain projectile has no way to move."),
        });
    }

    /// <summary>
    /// Reaches only projectiles in flight; one launched during a pause starts unpaused, as Launch
    /// clears the flag.
    /// </summary>
    public void OnPause(bool pause) => m_linkedProjectile.ForEach(projectile => projectile.SetPause(pause));

    /// <summary>
    /// Stays true after an arrival until OnFrame has collected the projectile.
    /// </summary>
    public bool IsActiveProjectile() => m_linkedProjectile.Count > 0;

    protected override void OnFrame()
    {
        // Runs backwards so that RemoveAt doesn't shift entries still to be visited.
        for (int i = m_linkedProjectile.Count - 1; i >= 0; i--)
        {
            var projectile = m_linkedProjectile[i];
            if (projectile.IsActive())
                continue;
            projectile.OnProjectileDestory();
            m_dicUnuseProjectile[projectile.GetObjectType()].Push(projectile);
            m_linkedProjectile.RemoveAt(i);
        }
    }
}
