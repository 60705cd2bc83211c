namespace Vorlane.DataBinding;

/// <summary>What a data context holds, and binds to its source.</summary>
public interface IBinding
{
    bool IsBound { get; }

    void Bind(object source);

    void Unbind();
}

public enum BindingMode { OneWay, TwoWay, OneWayToSource }

/// <summary>Which side a binding clears when it is unbound.</summary>
[Flags]
public enum ControlFlags { None = 0, ResetSourceValue = 1, ResetTargetValue = 2 }
