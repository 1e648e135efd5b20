#version 330
centroid in vec4 surface;
in vec2 floorShade;
out vec4 result;

const vec4 FloorShadeLoss = vec4(0.5, 0.56, 0.36, 0.0);

void main()
{
    float closeness = max(1.0 - abs(floorShade.x), 0.0);
    result = surface * (1.0 - FloorShadeLoss * (closeness * closeness * floorShade.y));
}
