global using Corvane.Data;
global using Corvane.Economy;
global using Corvane.Events;
global using Corvane.Framework;
global using Corvane;
global using Kez.Events;
global using Kez.Extensions;
global using Tarnwing.Engine;
