global using Quenlar.Engine.Testing;
