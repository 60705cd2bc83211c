namespace Vorlane.DataBinding;

/// <summary>What a button runs.</summary>
public interface ICommand
{
    bool CanExecute();

    /// <summary>Runs the command; asking <see cref="CanExecute"/> first is the caller's job.</summary>
    void Execute();
}

/// <summary>A command made of a handler and an optional predicate.</summary>
public sealed class RelayCommand(Action execute, Func<bool>? canExecute = null) : ICommand
{
    readonly Action execute = execute ?? throw new ArgumentNullException(nameof(execute));

    public bool CanExecute() => canExecute?.Invoke() ?? true;

    public void Execute() => execute();
}
