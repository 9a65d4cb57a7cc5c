global using Qorvel.Engine;
global using Qorvel.Engine.Input;
global using Qorvel.Engine.Rendering;
global using Qorvel.Engine.Scenes;
global using Qorvel.Engine.Timing;
global using Qorvel.Engine.Widgets;
global using Qorvel.Profile;
