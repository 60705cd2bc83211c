/*
 * Holds the data that MessageBoxManager works with: the arguments a caller passes, the registered
 * box that receives them, and the queue entry that keeps them until Open is called for it.
 */
namespace Vorlane.Tovalin;

public sealed partial class MessageBoxManager
{
    /// <summary>What a generic box shows, and whom it answers.</summary>
    public sealed class MessageBoxArgs
    {
        public string? noText;
        public string? yesText;
        public string? titleText;
        public string? messageText;
        public string? frameBgName;
        public string? iconBgName;
        public string? iconName;
        public string? level;
        public string? count;
        public string? iconObjectName;
        public string? iconObjectDesc;
        public Action<MessageBoxResult>? resultCallback;

        /// <summary>The yes button works only while this answers true.</summary>
        public Func<bool>? VerifyConfirm;
    }

    /// <summary>A registered box.</summary>
    public sealed class MessageBoxItem(SceneObject panel)
    {
        public readonly SceneObject panel = panel;
        public readonly MessageBoxViewModel viewModel = new();
        public Action<MessageBoxResult>? resultCallback;

        /// <summary>
        /// Open and Close invoke these just before they ask the screen stack to show or close the
        /// panel.
        /// </summary>
        internal Action? OpenState;
        internal Action? CloseState;

        /// <summary>A callback is answered once.</summary>
        internal Action<MessageBoxResult>? TakeCallback()
        {
            // Cleared before the caller invokes it, so a callback that itself calls Close, as
            // GameLogin's does, is not called again with Cancel.
            var callback = resultCallback;
            resultCallback = null;
            return callback;
        }
    }

    /// <summary>
    /// Among equal priorities the entry queued first opens first, because MinBy returns the first
    /// minimum.
    /// </summary>
    sealed record MessageBoxPendingItem(string messageBoxName, MessageBoxArgs? args, int priority);
}
