namespace Pulsefront.Engine.Input;

/// <summary>A component that a click on its node's collider would act on, while <see cref="IsTappable"/> holds.</summary>
public interface ITappable
{
    bool IsTappable { get; }
}
