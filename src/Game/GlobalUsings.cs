global using Tarnoly.Engine;
