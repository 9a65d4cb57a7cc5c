namespace Qorvel.WordGame.Store.Business;

/// <returns>A condition such as "level:70;installDays:3;".</returns>
public delegate string GetConditionHandler();
