namespace Qorvel.Analytic;

public interface IFAnalytics;
