namespace Qorvel.Quenlo.GameApplication;

public sealed class NativeTools : INativeTools
{
    public NativeTools() => CServiceLocator.Register<INativeTools>(this);
}
