namespace Pulsefront.Engine.Input;

/// <summary>A component that can keep a click on its node's control or collider from acting, as a lock does.</summary>
public interface ILockable
{
    bool IsLocked { get; }
}
