#version 330
in vec2 textureUv;
in vec4 tint;
out vec4 result;

uniform sampler2D picture;
uniform sampler2D mask;
uniform vec4 region;
uniform vec4 maskRegion;
// x: the height of the hole as a share of the picture's.
uniform vec4 parameters;

void main()
{
    vec2 point = (textureUv - region.xy) / region.zw - 0.5;
    point.x *= fwidth(point.y) / fwidth(point.x);
    vec2 maskUv = point / max(parameters.x, 0.0001) + 0.5;
    float hole = maskUv == clamp(maskUv, 0.0, 1.0) ? textureLod(mask, maskRegion.xy + maskUv * maskRegion.zw, 0.0).a : 0.0;
    result = tint * texture(picture, textureUv) * (1.0 - hole);
}
