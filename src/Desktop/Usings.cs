global using Silk.NET.OpenGL;
