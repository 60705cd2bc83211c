namespace Vorlane.Tovalin;

public interface IObjectPool
{
    void SetFreeObject(SceneObject instance);

    SceneObject? GetFreeObject(SceneObject instance);
}

/// <summary>An instance that returns itself to its pool.</summary>
public interface IPooledObject
{
    IObjectPool? Pool { get; set; }

    void InitInstance();
}

/// <summary>An instance that is switched off, not destroyed, when it is given to a pool that did not make it.</summary>
public interface IRecyclableInstance
{
    SceneObject Object { get; }

    void ActiveInstance();

    void DeActiveInstance();
}

public interface IDynamicGroupElement
{
    void Kill();
}
