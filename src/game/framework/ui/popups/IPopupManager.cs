using System.Collections;

namespace kestavLib;

/// <summary>A component that holds a popup stack.</summary>
public interface IPopupManager
{
    PopupSystem Stack { get; }
}

/// <summary>What both managers offer of their stack. They have no base class in common, since only one outlives its scene.</summary>
public static class PopupManagerOperations
{
    extension(IPopupManager manager)
    {
        public void SetEvent(Action<UIPopup>? _evtFirstOpen, Action<UIPopup>? _evtAllClose) =>
            manager.Stack.SetEvent(_evtFirstOpen, _evtAllClose);

        public void OnUpdateUI() => manager.Stack.OnUpdateUI();

        public bool OnUpdateAndroidKey(AndroidKeyReult _eKey) => manager.Stack.OnUpdateAndroidKey(_eKey);

        public UIPopup? OpenPopup(int _nPopupID) => manager.Stack.OpenPopup(_nPopupID);

        public void ClosePopup(int _nPopupID) => manager.Stack.ClosePopup(_nPopupID);

        public void AllCloseOpenPopup() => manager.Stack.AllCloseOpenPopup();

        public UIPopup? GetPopup(int _nPopupID) => manager.Stack.GetPopup(_nPopupID);

        public UIPopup? GetTopPopup() => manager.Stack.GetTopPopup();

        public bool IsOpenedPopup() => manager.Stack.IsOpenedPopup();

        public bool IsOpenedPopup(int _nPopupID) => manager.Stack.IsOpenedPopup(_nPopupID);

        public IEnumerator coLanguageChange() => manager.Stack.coLanguageChange();
    }
}
