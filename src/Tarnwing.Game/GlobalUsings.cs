global using Corvane;
global using Corvane.Data;
global using Corvane.Economy;
