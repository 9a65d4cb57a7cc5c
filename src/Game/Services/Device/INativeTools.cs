namespace Qorvel.Quenlo.GameApplication;

public interface INativeTools;
