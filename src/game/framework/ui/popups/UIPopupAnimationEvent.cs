namespace kestavLib;

/// <summary>Carries the events at the ends of the open and close clips to the popup.</summary>
public class UIPopupAnimationEvent : Component
{
    public Action? EventOpen, EventClose;

    public void SetEvent(Action? _evtOpen, Action? _evtClose) => (EventOpen, EventClose) = (_evtOpen, _evtClose);

    public void OnOpenAnimationComplete() => EventOpen?.Invoke();

    public void OnCloseAnimationComplete() => EventClose?.Invoke();
}
