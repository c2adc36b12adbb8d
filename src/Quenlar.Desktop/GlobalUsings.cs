global using Quenlar.Engine;
global using Quenlar.Engine.Content;
global using Quenlar.Engine.Mathematics;
global using Quenlar.Engine.Scenes;
global using Quenlar.Engine.Ui;
