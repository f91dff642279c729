namespace Zorvel;

/// <summary>An item that keeps swaps and taps off the board for as long as it works.</summary>
public abstract class BlockItemExclusive : BlockItem
{
    protected const string FireSound = "sfx_mirrorball";

    protected Action? EventSyncBlockInfo;
    Action<Block, bool>? EventMacthOff;

    public void SetSpecialEvent(Action<Block, bool>? matchOff, Action? syncBlockInfo) =>
        (EventMacthOff, EventSyncBlockInfo) = (matchOff, syncBlockInfo);

    public override void OnDead()
    {
        base.OnDead();
        Finish();
    }

    public override void Abandon()
    {
        Finish();
        base.Abandon();
    }

    protected override void Fire(Board cell, Hit hit) => EventMacthOff?.Invoke(this, true);

    /// <summary>Releases every cell and effect that the item still holds.</summary>
    protected abstract void Release();

    void Finish()
    {
        Release();
        EventMacthOff?.Invoke(this, false);
    }
}
