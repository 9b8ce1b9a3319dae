global using Farrowby.Engine.Content;
global using Farrowby.Engine.Geometry;
global using Farrowby.Engine.Physics;
global using Farrowby.Engine.Scenes;
global using Farrowby.Engine.Timing;
