global using Gloamwick.TestSupport;
