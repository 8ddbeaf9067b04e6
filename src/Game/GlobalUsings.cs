global using Ruzo.Simulation;
global using Tarnoly.Engine;
