/*
 * Defines how a collection reports a change: an action, with the items that came and those that
 * went. The constructor decides which actions are allowed and which lists are filled. Reset fills
 * neither, Add and Move fill NewItems, Remove fills OldItems, and Replace fills both with one item
 * each. Any other pairing of action and constructor throws an ArgumentException.
 */
using System.Collections;

namespace Vorlane.DataBinding;

public enum NotifyCollectionChangedAction { Add, Remove, Replace, Move, Reset }

public delegate void NotifyCollectionChangedEventHandler(object sender, NotifyCollectionChangedEventArgs e);

/// <summary>A collection that announces its changes.</summary>
public interface INotifyCollectionChanged
{
    event NotifyCollectionChangedEventHandler? CollectionChanged;
}

/// <summary>What changed in a collection. Positions are not carried.</summary>
public sealed class NotifyCollectionChangedEventArgs
{
    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action) =>
        Action = action == NotifyCollectionChangedAction.Reset ? action : throw new ArgumentException("Only support Reset");

    /// <summary>
    /// Wraps the item in an array for the constructor below. Move is refused here because that
    /// constructor would accept it; Replace and Reset are refused there. An argument typed as IList
    /// selects the list constructor unless it is named changedItem.
    /// </summary>
    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action, object? changedItem)
        : this(action == NotifyCollectionChangedAction.Move ? throw Unhandled(action) : action, new[] { changedItem })
    {
    }

    /// <summary>
    /// The list is kept without a copy, so a later change to it would show in the event as well.
    /// </summary>
    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action, IList items)
    {
        Action = action;
        if (action is NotifyCollectionChangedAction.Add or NotifyCollectionChangedAction.Move)
            NewItems = items;
        else
            OldItems = action == NotifyCollectionChangedAction.Remove ? items : throw Unhandled(action);
    }

    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action, object? newItem, object? oldItem)
    {
        Action = action == NotifyCollectionChangedAction.Replace
            ? action
            : throw new ArgumentException("Only support Replace action");
        NewItems = new[] { newItem };
        OldItems = new[] { oldItem };
    }

    public NotifyCollectionChangedAction Action { get; set; }
    public IList? NewItems { get; set; }
    public IList? OldItems { get; set; }

    internal static ArgumentException Unhandled(NotifyCollectionChangedAction action) => new($"Unhandled action {action}");
}
