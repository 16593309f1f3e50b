/*
 * Keeps a status in two lists, the battle's and its carrier's, which must change together through
 * Add and Remove. AddStatus takes effect at once, while RemoveStatus and RemoveAllStatus only
 * queue. UpdateLogic works off that queue first and then ticks what is left.
 */
namespace Lorpy.Battle;

/// <summary>Runs every status of one battle. Removals wait for the next pass, so none vanishes while they are walked.</summary>
public sealed class StatusManager
{
    private readonly List<EntityStatus> removable = [];
    private readonly List<Entity> deadEntities = [];

    public List<EntityStatus> statusList { get; } = [];

    public void AddStatus(Entity entity, EntityStatus status)
    {
        if (status.addType != StatusAddType.Add && GetStatus(entity, status.type) is { } existing)
        {
            if (status.addType == StatusAddType.Ignore)
            {
                return;
            }

            // An override takes the old status off directly, not through the queue, so its
            // OnRemove runs before the newcomer's OnAdd.
            Remove(entity, existing);
        }

        Add(entity, status);
    }

    public EntityStatus? GetStatus(Entity entity, StatusType type)
    {
        foreach (var status in entity.statusList)
        {
            if (status.type == type)
            {
                return status;
            }
        }

        return null;
    }

    public void RemoveStatus(EntityStatus status) => removable.Add(status);

    public void RemoveAllStatus(Entity entity) => removable.AddRange(entity.statusList);

    public void UpdateLogic()
    {
        RemoveQueued();
        // An index copes with a status being added during a tick, where a foreach would throw; the
        // newcomer is ticked in the same pass.
        for (var i = 0; i < statusList.Count; i++)
        {
            statusList[i].UpdateLogic();
        }
    }

    private void Add(Entity entity, EntityStatus status)
    {
        statusList.Add(status);
        entity.statusList.Add(status);
        status.OnAdd(entity);
    }

    private void Remove(Entity entity, EntityStatus status)
    {
        statusList.Remove(status);
        entity.statusList.Remove(status);
        status.OnRemove();
    }

    private void RemoveQueued()
    {
        foreach (var status in removable)
        {
            if (status.entity is { } carrier)
            {
                if (status.type == StatusType.LifeCountDown)
                {
                    deadEntities.Add(carrier);
                }

                Remove(carrier, status);
            }
        }

        removable.Clear();
        // Deaths wait until the queue is walked and cleared, so a removal queued by Die would be
        // kept for the next pass.
        foreach (var entity in deadEntities)
        {
            entity.Die();
        }

        deadEntities.Clear();
    }
}
